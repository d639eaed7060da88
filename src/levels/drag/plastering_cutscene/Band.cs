namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// One strip of the wall, counted from the top, and the timeline times of the round of work that plasters it. The
/// wall's face is the plane z = 0, seen from -z.
/// </summary>
public readonly record struct Band(int Number)
{
    public const int Count = 4;

    /// <summary>The bare panel: half its width, and the heights of its lower and upper edge.</summary>
    public const float HalfWidth = 0.85f, Bottom = 0.26f, Top = 1.84f;

    /// <summary>How far to either side of the wall's middle the trowel's middle travels.</summary>
    public const float Travel = HalfWidth - 0.09f;

    private const float Pitch = 0.38f, RoundSeconds = 4.6f, StrokeSeconds = 2;

    public static IReadOnlyList<Band> All { get; } = [.. Enumerable.Range(0, Count).Select(number => new Band(number))];

    /// <summary>The height of its middle.</summary>
    public float Height => (Top + Bottom) / 2 + ((Count - 1) / 2f - Number) * Pitch;

    /// <summary>The trowel hangs over the tub.</summary>
    public float Poised => 0.8f + Number * RoundSeconds;

    public float Dipped => Poised + 0.36f;

    public float Loaded => Poised + 0.75f;

    /// <summary>The trowel meets the wall at the left.</summary>
    public float Pressed => Poised + 1.3f;

    /// <summary>The trowel has reached the right.</summary>
    public float Spread => Pressed + StrokeSeconds;

    /// <summary>How much of the stroke is done, from 0 to 1.</summary>
    public float ProgressAt(float time) => Maths.InverseLerp(Pressed, Spread, time);

    /// <summary>How far above <see cref="Height"/> the hand has strayed at a place along the wall.</summary>
    public float Stray(float x) => 0.02f * MathF.Sin(x * 4.6f + Number * 2.1f);
}
