namespace Sitework.Art;

public enum Mood
{
    Calm,
    Happy,
    Sad,
    Scared,
    Strained,
    Dazed,
}

/// <summary>A person's eyes, brows and mouth. It blinks, and shows the mood of the clip that weighs most.</summary>
public sealed class Face : Component
{
    private const float BlinkEvery = 3.1f, BlinkSeconds = 0.11f;

    private static readonly Mood[] Moods = Enum.GetValues<Mood>();

    /// <summary>One for each mood and shared by all clips, so that their tracks blend.</summary>
    private static readonly Action<Node, float>[] Writers =
        [.. Moods.Select(mood =>
            (Action<Node, float>)((node, weight) => node.Require<Face>().weights[(int)mood] = weight))];

    private readonly float[] weights = new float[Moods.Length];
    private float blinkOffset;

    /// <summary>When set, this is shown whatever is playing.</summary>
    public Mood? Fixed { get; set; }

    /// <summary>Whether the features are drawn with fewer sides, for a face that is small on the screen.</summary>
    internal bool IsDistant { get; set; }

    /// <summary>Has a clip show a mood from one time up to another.</summary>
    public static Clip Showing(Clip clip, Mood mood, float from = 0, float until = float.MaxValue) =>
        clip.Drive(Skeleton.Face, Writers[(int)mood], (from, 0), (from, 1), (until, 1), (until, 0));

    // People who start apart blink apart.
    protected override void OnEnable() => blinkOffset = 1 + Node.Position.X * 0.37f + Node.Position.Z * 0.61f;

    protected override void OnLateFrame()
    {
        var mood = Mood.Calm;
        foreach (var other in Moods)
        {
            if (weights[(int)other] > MathF.Max(0.4f, weights[(int)mood])) mood = other;
        }

        var blinks = Maths.Repeat(Time.UnscaledNow + blinkOffset, BlinkEvery) < BlinkSeconds;
        Node.Require<MeshRenderer>().Mesh = FaceMeshes.Of(Fixed ?? mood, blinks, IsDistant);
    }
}
