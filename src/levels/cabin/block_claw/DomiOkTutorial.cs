namespace Sitework.Levels.BlockClaw;

/// <summary>The arrow that keeps its place on the screen and points at the next target.</summary>
public sealed class DomiOkTutorial : Component
{
    public static DomiOkTutorial? instance;

    /// <summary>What it looks at; the manager moves that.</summary>
    public required Node target;

    private Vector3 defaultScreenPos;

    protected override void OnWake() => instance ??= this;

    protected override void OnFirstFrame() => defaultScreenPos = Camera.Main.WorldToScreen(Node.Position);

    protected override void OnLateFrame()
    {
        Node.Position = Camera.Main.ScreenToWorld(defaultScreenPos);
        Node.LookAt(target.Position);
    }

    protected override void OnDisable() => instance = null;
}
