/*
 * Picks the newest live view in each late frame and eases the node and its camera towards it from
 * the pose they had when the pick changed; with no live view they stay put.
 */
namespace Sitework.Engine;

/// <summary>Gives its camera the live view that was switched on last, and blends over whenever that changes.</summary>
public sealed class ViewSwitcher : Component
{
    private Viewpoint? shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float blended;

    public required IReadOnlyList<Viewpoint> Views { get; init; }

    public float BlendSeconds { get; init; } = 1;

    protected internal override void OnLateFrame()
    {
        if (Newest() is not { } view) return;

        var camera = Node.Require<Camera>();
        // The first view is taken at once. A change in mid-blend starts from the pose reached so
        // far, so nothing jumps.
        if (view != shown)
            (from, blended) = ((Node.Position, Node.Rotation, camera.FieldOfView), shown is null ? 1 : 0);
        shown = view;

        blended += BlendSeconds > 0 ? Time.Delta / BlendSeconds : 1;
        var t = Maths.SmoothStep(blended);
        Node.Position = from.Position.LerpTo(view.Node.Position, t);
        Node.Rotation = from.Rotation.SlerpTo(view.Node.Rotation, t);
        camera.FieldOfView = Maths.Lerp(from.FieldOfView, view.FieldOfView, t);
    }

    private Viewpoint? Newest()
    {
        Viewpoint? newest = null;
        for (var i = 0; i < Views.Count; i++)
        {
            // Of views switched on in the same frame, the first in the list wins.
            if (Views[i].IsLive && (newest is null || Views[i].OnSince > newest.OnSince)) newest = Views[i];
        }
        return newest;
    }
}
