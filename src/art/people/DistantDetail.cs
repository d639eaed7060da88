namespace Sitework.Art;

/// <summary>
/// Gives a person the lighter meshes while its head is small in every camera's picture, where their fewer sides do
/// not show, and the full ones again when it comes near. A part whose mesh a script has changed is left alone.
/// </summary>
internal sealed class DistantDetail : Component
{
    /// <summary>
    /// The heights of the head on the screen, in screen units, below which the person goes light and above which it
    /// goes full again. A head of 100 units is about a twentieth of the picture's height, where the lighter rounds
    /// still show no facets. The gap keeps a person at the edge from switching to and fro.
    /// </summary>
    private const float Lighter = 100, Fuller = 110;

    private bool isDistant;

    public required Node Head { get; init; }

    public required Face Face { get; init; }

    /// <summary>The joints' renderers, in the order of <see cref="Full"/> and <see cref="Light"/>.</summary>
    public required MeshRenderer[] Parts { get; init; }

    public required Mesh[] Full { get; init; }

    public required Mesh[] Light { get; init; }

    protected override void OnLateFrame()
    {
        var height = HeadHeightOnScreen();
        var distant = height < (isDistant ? Fuller : Lighter);
        if (distant == isDistant) return;

        isDistant = distant;
        var (from, to) = distant ? (Full, Light) : (Light, Full);
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Parts[i].Mesh == from[i]) Parts[i].Mesh = to[i];
        }
        Face.IsDistant = distant;
    }

    /// <summary>
    /// As the camera that shows the head largest draws it; infinite when the head is at or behind a camera's eye.
    /// </summary>
    private float HeadHeightOnScreen()
    {
        var (center, tallest) = (Head.ToWorld(Skeleton.HeadCenter), 0f);
        foreach (var camera in Game.Current.Drawables.Cameras)
        {
            if (!camera.Sees.Contains(Head.Layer)) continue;

            var depth = camera.WorldToViewport(center).Z;
            if (depth <= camera.Near) return float.PositiveInfinity;

            var viewHeight = 2 * depth * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
            tallest = MathF.Max(tallest, 2 * Skeleton.HeadRadius * Head.WorldScale.Y / viewHeight * Screen.Size.Y);
        }
        return tallest;
    }
}
