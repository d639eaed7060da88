namespace Sitework.Levels.StaircaseBuilder;

/// <summary>"Staircase win characters": one of the crew, who runs up on a cart to cheer with the runner.</summary>
public sealed class MerdivenWinChars : Component
{
    private const float CartSpeed = 4, AlightsAt = 0.94f, WalkingSpeed = 4.27f, TurnSeconds = 0.2f;

    public required Cart dolly;

    /// <summary>Where to stand and which way to face.</summary>
    public required Node winpos;

    public required Animator anim;

    /// <summary>Whether the cart has been left.</summary>
    public bool once;

    internal static void RunEmptyHanded(Animator animator)
    {
        animator.SetBool(MerdivenCharController.RunningBool, true);
        animator.SetBool(MerdivenCharController.EmptyBool, true);
    }

    internal static void GoAndCheer(Node figure, Animator animator, Node spot, float seconds, Action? then = null)
    {
        figure.LookAt(spot.Position);
        figure.TweenMove(spot.Position, seconds).Linear().Then(() =>
            figure.TweenRotate(spot.Euler, TurnSeconds).Linear().Then(() =>
            {
                animator.Trigger(MerdivenCharController.WinTrigger);
                then?.Invoke();
            }));
    }

    protected override void OnFirstFrame()
    {
        RunEmptyHanded(anim);
        dolly.Speed = CartSpeed;
    }

    protected override void OnFrame()
    {
        if (once || dolly.Distance <= dolly.Rail!.Length * AlightsAt) return;

        once = true;
        Node.SetParent(null);
        GoAndCheer(Node, anim, winpos, Node.Position.DistanceTo(winpos.Position) / WalkingSpeed);
    }
}
