namespace Sitework.Shell;

/// <summary>A worker of a background scene, who runs to a mishap when he is called and grieves there.</summary>
public sealed class EnviromentWorkers : Component
{
    private const float RunTime = 1.6f;

    /// <summary>Whether he starts out at work.</summary>
    public bool adjust;

    /// <summary>Whether he starts out afraid.</summary>
    public bool fear;

    public required Node destination;

    private Animator anim => Node.Require<Animator>();

    public void MoveMe()
    {
        Node.LookAt(destination.Position);
        anim.Trigger("Run");
        Node.TweenMove(destination.Position, RunTime).Linear();
        Node.TweenRotate(destination.Rotation, RunTime).Linear().Then(() => anim.Trigger("Sad"));
    }

    protected override void OnFirstFrame()
    {
        if (adjust) anim.Trigger("Adjusting");
        if (fear) anim.Trigger("Fear");
    }
}
