namespace Sitework.Levels.CementPour;

/// <summary>A lump of cement, which grows into a heap under the stream.</summary>
public sealed class Cement : Component
{
    public const string Tag = "Cement";

    private const float FullWidth = 16.39744f, FullHeight = 24.57116f;
    private const float VideoWidth = 12.09744f, VideoHeight = 12.67116f, VideoGain = 0.01f;

    private static readonly Vector3 Spread = new(0.19f, 0, 0.19f), Rise = new(0.043f, 0.24f, 0.013f);
    private static readonly Vector3 VideoSpread = new(0.076f, 0, 0.076f), VideoRise = new(0.053f, 0.044f, 0.053f);

    /// <summary>Cleared once the heap has spread as far as it goes.</summary>
    public bool Isonce = true;

    /// <summary>One frame's growth.</summary>
    public void AddScale()
    {
        var (mixer, scale) = (CementController.Ixcement, Node.LocalScale);
        if (mixer.IsVideo)
        {
            var extra = new Vector3(VideoGain * mixer.carpan);
            if (scale.X < VideoWidth) scale += VideoSpread + extra.WithY(0);
            if (scale.Y < VideoHeight) scale += VideoRise + extra;
        }
        else
        {
            if (scale.X < FullWidth) scale += Spread;
            else Isonce = false;
            if (scale.Y < FullHeight) scale += Rise;
        }
        Node.LocalScale = scale;
    }
}
