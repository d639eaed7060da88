namespace Sitework.Engine;

/// <summary>
/// How a surface is drawn: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>, lit.
/// </summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>The named properties that the renderer reads.</summary>
    public const string OutlineProperty = "_Outline", OutlineColorProperty = "_OutlineColor";
    public const string EmissionProperty = "_EmissionColor";

    /// <summary>The keyword that lets <see cref="EmissionProperty"/> glow.</summary>
    public const string EmissionKeyword = "_EMISSION";

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];
    private HashSet<string> keywords = [];

    /// <summary>White by default. Its alpha counts only in a transparent material.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>
    /// Lower is drawn earlier. From <see cref="TransparentQueue"/> on, surfaces blend, far to near, and cast no shadow.
    /// </summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    public bool IsTransparent => RenderQueue >= TransparentQueue;

    /// <summary>Shows its colours as they are, without light, shadow or haze.</summary>
    public bool IsUnlit { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Drawn over whatever stands in front of it, as a guiding arrow is.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>
    /// Draws no colour, but hides what later queues draw behind it: the way to cut a hole in the ground.
    /// </summary>
    public bool IsDepthMask { get; set; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1 (wet or polished).</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>The outline's width, in steps of <see cref="OutlineScale"/>. None by default.</summary>
    public float Outline
    {
        get => GetFloat(OutlineProperty);
        set => SetFloat(OutlineProperty, value);
    }

    /// <summary>The screen units that one step of <see cref="Outline"/> is wide.</summary>
    public float OutlineScale { get; set; } = 1;

    public Color OutlineColor
    {
        get => GetColor(OutlineColorProperty);
        set => SetColor(OutlineColorProperty, value);
    }

    /// <summary>The light that the surface gives off; black until the emission keyword is enabled.</summary>
    public Color Emission
    {
        get => keywords.Contains(EmissionKeyword) ? GetColor(EmissionProperty) : Color.Black;
        set
        {
            EnableKeyword(EmissionKeyword);
            SetColor(EmissionProperty, value);
        }
    }

    public static Material Transparent(Color color, bool unlit = false) =>
        new() { Color = color, RenderQueue = TransparentQueue, IsUnlit = unlit };

    /// <summary>0 when never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>White when never set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value) => colors[name] = value;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy.floats, copy.colors, copy.keywords) = (new(floats), new(colors), [.. keywords]);
        return copy;
    }
}
