namespace Sitework.Shell;

/// <summary>
/// Brings an element in whenever it is switched on, in real time: it fades in, unless it is to pop in solid, while it
/// grows and slides into its place. Until it is half there it lets the pointer through, so the second half of a double
/// click cannot hit it.
/// </summary>
internal sealed class Entrance : Component
{
    private const float Length = 0.4f;
    private const float FadeShare = 0.45f;

    private Vector3 place;
    private float age;

    public required Group Group { get; init; }

    public float Delay { get; init; }

    public float FromScale { get; init; } = 1;

    /// <summary>Whether it fades in; when not, it is solid from its first frame. True by default.</summary>
    public bool Fades { get; init; } = true;

    /// <summary>How far above its place it starts, in screen units.</summary>
    public float FromAbove { get; init; }

    protected override void OnWake() => place = Node.LocalPosition;

    protected override void OnEnable()
    {
        age = -Delay;
        Pose();
    }

    protected override void OnLateFrame()
    {
        if (age >= Length) return;

        age += Time.UnscaledDelta;
        Pose();
    }

    private void Pose()
    {
        var progress = Maths.Clamp01(age / Length);
        var toGo = progress < 1 ? 1 - Ease.OutBack.At(progress) : 0;
        Node.LocalScale = new Vector3(1 + (FromScale - 1) * toGo);
        Node.LocalPosition = place + Vector3.Up * (FromAbove * toGo);
        Group.Opacity = Fades ? Maths.Clamp01(progress / FadeShare) : age >= 0 ? 1 : 0;
        Group.BlocksPointer = progress >= FadeShare;
    }
}
