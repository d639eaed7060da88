/*
 * Builds the face meshes that Face swaps between, and keeps each one once made. A request goes
 * through Of, which builds a mesh only for a combination of mood, blink and detail not asked for
 * before. Make then draws the right eye and brow, mirrors them, and adds the mouth. Spot and Line
 * draw the shapes, and both take their depth from OnHead so that the features follow the curve of
 * the head.
 */
namespace Sitework.Art;

/// <summary>
/// The features of each mood, drawn onto the ball of the head, in full or with fewer sides for the distance. Places
/// are x and y from its middle.
/// </summary>
internal sealed class FaceMeshes(bool distant)
{
    private static readonly Dictionary<(Mood, bool, bool), Mesh> Made = [];
    private static readonly Color Ink = Color.Hex(0x2A2233), Mouth = Color.Hex(0x7C2A30), Tongue = Color.Hex(0xF4787A);
    private static readonly Vector2 Eye = new(0.092f, 0.022f);

    public static Mesh Of(Mood mood, bool blinking, bool distant = false) =>
        Made.TryGetValue((mood, blinking, distant), out var mesh)
            ? mesh
            : Made[(mood, blinking, distant)] = new FaceMeshes(distant).Make(mood, blinking).ToMesh();

    /// <summary>
    /// Solves the sphere for z and sinks the point by 0.002. The place must lie within the head's
    /// radius, or the root is NaN.
    /// </summary>
    private static Vector3 OnHead(Vector2 place) =>
        place.WithZ(MathF.Sqrt(Skeleton.HeadRadius * Skeleton.HeadRadius - place.LengthSquared()) - 0.002f);

    /// <summary>
    /// The mouth comes after the mirroring because it need not be symmetrical: the strained one is
    /// off centre and slanted.
    /// </summary>
    private Model Make(Mood mood, bool blinking) => AddMouth(RightEye(mood, blinking).MirrorX(), mood);

    private Model RightEye(Mood mood, bool blinking)
    {
        var (browRise, browSlant) = mood switch
        {
            Mood.Sad => (0.074f, -0.016f),
            Mood.Scared => (0.092f, -0.01f),
            Mood.Strained => (0.064f, 0.014f),
            _ => (0.078f, -0.003f),
        };
        var side = Line(new Model(), Eye + new Vector2(0, browRise), 0.036f, bow: 0.006f, slant: browSlant);

        // The order matters: dazed and happy eyes return before the blink is looked at, so they
        // look the same either way.
        if (mood == Mood.Dazed)
        {
            // The result can be dropped because the stroke is added to the same model; the second
            // one crosses it.
            Line(side, Eye, 0.03f, 0, slant: 0.03f);
            return Line(side, Eye, 0.03f, 0, slant: -0.03f);
        }
        if (mood == Mood.Happy) return Line(side, Eye - new Vector2(0, 0.01f), 0.036f, bow: 0.03f);
        if (blinking) return Line(side, Eye, 0.033f, bow: -0.008f);
        if (mood == Mood.Scared)
        {
            Spot(side, Eye, new(0.095f, 0.11f), Color.White);
            // Lifted so that it stands out in front of the white.
            return Spot(side, Eye, new(0.036f, 0.042f), Ink, lift: 0.01f, detail: 8);
        }
        if (mood == Mood.Sad)
            Spot(side, Eye + new Vector2(0.03f, -0.075f), new(0.032f, 0.05f), Palette.Blue.Lighter(0.4f), detail: 8);

        Spot(side, Eye, new(0.056f, mood == Mood.Strained ? 0.06f : 0.082f), Ink, detail: 8);
        return Spot(side, Eye + new Vector2(0.008f, 0.016f), new(0.02f, 0.022f), Color.White, lift: 0.008f, detail: 6);
    }

    private Model AddMouth(Model face, Mood mood) => mood switch
    {
        Mood.Happy => Spot(face, new(0, -0.125f), new(0.14f, 0.09f), Mouth, lift: -0.003f)
            .Add(Spot(new Model(), new(0, -0.145f), new(0.08f, 0.04f), Tongue, lift: 0.003f))
            .Add(Spot(new Model(), new(0, -0.098f), new(0.1f, 0.026f), Color.White, lift: 0.002f)),
        Mood.Sad => Line(face, new(0, -0.145f), 0.05f, bow: 0.028f, color: Mouth),
        Mood.Scared or Mood.Dazed => Spot(face, new(0, -0.135f), new(0.065f, 0.08f), Mouth),
        Mood.Strained => Line(face, new(0.01f, -0.125f), 0.04f, bow: 0, slant: 0.006f, color: Mouth),
        _ => Line(face, new(0, -0.105f), 0.058f, bow: -0.028f, color: Mouth),
    };

    /// <param name="detail">Of its round: a spot a few pixels across needs few sides.</param>
    private Model Spot(Model face, Vector2 at, Vector2 size, Color color, float lift = 0, int detail = 10)
    {
        // The lift runs outward from the head's middle, which decides which of two overlapping
        // spots shows.
        var point = OnHead(at);
        return face.Ellipsoid(size.WithZ(MathF.Min(0.026f, size.Y / 2)), point + point.Normalized * lift, color,
            Quaternion.Looking(point).Euler, BodyMeshes.Sides(detail, distant));
    }

    /// <param name="bow">How much higher its middle is than its ends.</param>
    /// <param name="slant">How much higher its right end is than its middle.</param>
    private Model Line(Model face, Vector2 at, float halfWidth, float bow, float slant = 0, Color? color = null)
    {
        var along = Enumerable.Range(-2, 5).Select(i => i / 2f);
        // With x from -1 to 1, a bow of -0.028 puts the middle 0.028 below the ends and the
        // halfway points 0.021 below.
        var path = along.Select(x => OnHead(at + new Vector2(x * halfWidth, bow * (1 - x * x) + slant * x)));
        return face.Tube([.. path], 0.0105f, color ?? Ink, detail: BodyMeshes.Sides(5, distant));
    }
}
