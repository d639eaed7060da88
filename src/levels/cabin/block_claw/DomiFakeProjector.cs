/*
 * Casts a ray straight down in each frame and lays this node where it hits, turned to the yaw of
 * the ghost that the block is meant for. BlokKiskac clears close when it grabs a block and sets it
 * again when it lets go, which puts the shadow away between carries.
 */
namespace Sitework.Levels.BlockClaw;

/// <summary>The landing shadow under the carried block.</summary>
public sealed class DomiFakeProjector : Component
{
    private static readonly Vector3 OutOfSight = new(0, -5, 0);

    public static DomiFakeProjector instance = null!;

    /// <summary>Where the ray starts.</summary>
    public required Node rayPos;

    /// <summary>What the shadow can lie on.</summary>
    public required LayerMask mask;

    /// <summary>Whether it is put away.</summary>
    public bool close;

    /// <summary>The manager.</summary>
    private BlokKiskac blok = null!;

    public void Open() => close = false;

    public void Close() => close = true;

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame() => blok = BlokKiskac.instance;

    protected override void OnFrame()
    {
        // Reset before the ray is cast, so a closed shadow, or a ray that hits nothing, ends below
        // the scene and not at its last hit.
        Node.Position = OutOfSight;
        if (close) return;

        if (Physics.Raycast(rayPos.Position, Vector3.Down, out var hit, float.PositiveInfinity, mask))
            Node.Position = hit.Point;
        if (blok.tutorial) LineUpWith(blok.placementDuvar3);
        if (blok.select1) LineUpWith(blok.placementDuvar1);
        if (blok.select2) LineUpWith(blok.placementDuvar2);
    }

    private void LineUpWith(Node ghost) => Node.Euler = Vector3.Up * ghost.Euler.Y;
}
