namespace Sitework.Levels.PaintMachine;

/// <summary>A prototype: after the space key, a painter changes from its own cart to a second, with a gap.</summary>
public sealed class PaintController : Component
{
    private const float ChangeAt = 1.2f, ResumeAt = 3.05f;

    /// <summary>The object with the second cart, and the one that rides the carts.</summary>
    public required Node newPath, mover;

    public required TexturePainter painter;

    /// <summary>Whether the rider has changed carts, the painting has resumed, and the key has been pressed.</summary>
    public bool control1, control2, control3;

    private Cart currentPath = null!;

    protected override void OnFirstFrame() => currentPath = Node.Require<Cart>();

    protected override void OnFrame()
    {
        var next = newPath.Require<Cart>();
        if (Keyboard.WentDown(Key.Space)) control3 = true;
        if (control3 && !control1 && currentPath.Distance > ChangeAt)
        {
            (control1, painter.Enabled) = (true, false);
            mover.SetParent(newPath);
            next.Speed = 1;
        }
        if (next.Distance > ResumeAt && !control2) control2 = painter.Enabled = true;
    }
}
