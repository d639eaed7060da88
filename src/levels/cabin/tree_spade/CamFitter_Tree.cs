/*
 * Chooses one of three fixed offsets by the screen's aspect when enabled, and on each frame puts
 * the cabin at its stored position plus that offset.
 */
namespace Sitework.Levels.TreeSpade;

/// <summary>Holds the cabin at an offset that suits the screen's shape.</summary>
public sealed class CamFitter_Tree : Component
{
    /// <summary>The cabin.</summary>
    public required Node kabin;

    private Vector3 kabinpos;
    private float xoffset, yoffset, zoffset, screenwh;

    protected override void OnEnable()
    {
        (kabinpos, screenwh) = (kabin.Position, Screen.Aspect);
        (var shape, xoffset, yoffset, zoffset) = screenwh switch
        {
            >= 0.7f => ("Tablet", 0.03f, 0.06f, 0.25f),
            >= 0.5f => ("IPhone", 0.02f, 0, 0.19f),
            _ => ("6.5'", 0, 0, 0.12f),
        };
        Log.Info(shape);
    }

    /// <summary>
    /// Set afresh from the stored position, so the offset doesn't pile up from frame to frame.
    /// </summary>
    protected override void OnFrame() => kabin.Position = kabinpos + new Vector3(xoffset, yoffset, zoffset);
}
