namespace Sitework.Levels;

/// <summary>
/// The player's own right arm, one of the crew's: a work-gloved fist round a tool, and the sleeve of a high-visibility
/// jacket, banded in reflective tape, from there to outside the picture.
/// </summary>
public sealed class GlovedArm : Component
{
    /// <summary>The share of the hand's rise that the shoulder follows, as when one stretches and stoops.</summary>
    private const float Stoop = 0.35f;

    /// <summary>The elbow's place along the way to the shoulder and below it, as shares of that way.</summary>
    private const float ElbowAt = 0.36f, Sag = 0.09f;

    private const float WristRadius = 0.09f, ElbowRadius = 0.138f, ShoulderRadius = 0.158f;

    /// <summary>How far up the upper arm from the elbow its tape lies, and the shortest that arm gets.</summary>
    private const float BandAt = 0.45f, ShortestUpperArm = 1.2f;

    /// <summary>
    /// A tan leather work glove, a shade deeper than the crew's so that it stands out on pale plaster, and their vests'
    /// orange and tape.
    /// </summary>
    private static readonly Color Leather = Palette.Timber.LerpTo(Palette.Wood, 0.5f),
        Jacket = Palette.SafetyOrange, Tape = Color.Hex(0xF4F7FB);
    private static readonly Vector3 Wrist = new(0.035f, 0.01f, -0.14f);

    private readonly Vector3 shoulder;
    private readonly Node cuff, forearm, elbow, upperArm;

    private GlovedArm(Node fist, Vector3 shoulder)
    {
        (this.shoulder, Order) = (shoulder, 1);
        cuff = Piece("Cuff", Cuff(), fist).At(Wrist);
        forearm = Piece("Forearm", Sleeve(WristRadius, ElbowRadius, foldsAtEnd: true), cuff).At(0, 0, 0.2f);
        elbow = Piece("Elbow", new Model().Sphere(ElbowRadius, default, Jacket, 16), cuff);
        upperArm = Piece("Upper arm", Sleeve(ElbowRadius, ShoulderRadius, foldsAtEnd: false), elbow);

        // Round the sleeve, wherever the shoulder is, as the sleeve widens little over its first stretch.
        var bandRadius = Maths.Lerp(ElbowRadius, ShoulderRadius, BandAt / ShortestUpperArm) + 0.008f;
        Piece("Upper arm's tape", Band(bandRadius), elbow).At(0, 0, BandAt);
    }

    /// <summary>Closes the fist round a handle that runs along the grip's z, with the thumb on top toward +z.</summary>
    /// <param name="shoulder">A point of the world that the camera never sees.</param>
    public static GlovedArm On(Node grip, Vector3 shoulder)
    {
        var fist = Fist().ToNode("Fist", grip);
        return fist.Add(new GlovedArm(fist, shoulder));
    }

    /// <summary>Leaves the tool to itself, and draws back out of the picture.</summary>
    public void LetGo(float seconds) => Node.TweenMove(shoulder, seconds).Eased(Ease.InQuad).Then(Node.Destroy);

    protected override void OnLateFrame()
    {
        var wrist = cuff.Position;
        var end = shoulder.WithY(Maths.Lerp(shoulder.Y, wrist.Y, Stoop));
        var bend = wrist.LerpTo(end, ElbowAt) + Vector3.Down * Sag * wrist.DistanceTo(end);
        Stretch(cuff, forearm, bend);
        elbow.Position = bend;
        Stretch(elbow, upperArm, end);
    }

    private static void Stretch(Node joint, Node sleeve, Vector3 to)
    {
        joint.LookAt(to);
        sleeve.LocalScale = Vector3.One.WithZ(joint.ToLocal(to).Z - sleeve.LocalPosition.Z);
    }

    /// <summary>It has no shadow, which would show that the arm ends at the shoulder.</summary>
    private static Node Piece(string name, Model model, Node parent) => model.ToNode(name, parent, castsShadow: false);

    private static Model Fist()
    {
        var fist = new Model().Ellipsoid(new(0.22f, 0.21f, 0.36f), new(0.02f, 0.005f, -0.07f), Leather)
            .Capsule(new(0.03f, 0.06f, 0), new(-0.01f, 0.06f, 0.14f), 0.037f, Leather);
        // The fingers, each a shade apart so that the seams between them show.
        for (var (z, i) = (-0.09f, 0); z < 0.1f; (z, i) = (z + 0.06f, i + 1))
            fist.Torus(0.055f, 0.034f, new(0, -0.008f, z), Leather.Darker(i % 2 * 0.1f), new(90, 0, 0), detail: 12);
        fist.Capsule(new(0.1f, 0.07f, -0.15f), new(0.1f, 0.07f, 0.06f), 0.012f, Leather.Darker(0.3f));
        return fist;
    }

    /// <summary>
    /// The glove's darker gauntlet, the jacket's ribbed elastic cuff over it, and a band of tape round the forearm.
    /// </summary>
    private static Model Cuff()
    {
        var cuff = new Model()
            .Capsule(default, new(0, 0, 0.1f), 0.075f, Leather)
            .Cone(0.08f, 0.12f, new(0, 0, 0.08f), Leather.Darker(0.28f), new(90, 0, 0), topRadius: 0.105f)
            .Rod(new(0, 0, 0.18f), new(0, 0, 0.27f), 0.108f, Jacket.Darker(0.22f), 14);
        foreach (var z in (ReadOnlySpan<float>)[0.195f, 0.225f, 0.255f])
            cuff.Torus(0.108f, 0.009f, new(0, 0, z), Jacket.Darker(0.32f), new(90, 0, 0), detail: 14);
        return cuff.Add(Band(WristRadius + 0.03f), new(0, 0, 0.42f));
    }

    /// <summary>A ring of reflective tape, as on the crew's vests, round a sleeve of the radius along z.</summary>
    private static Model Band(float radius) =>
        new Model().Rod(new(0, 0, -0.05f), new(0, 0, 0.05f), radius, Tape, 16);

    /// <summary>
    /// One unit long, to be stretched: loose in its middle, with two folds where it bunches at the elbow, at its end
    /// or its start. Its cloth is a shade darker underneath and toward the shoulder, out of the light.
    /// </summary>
    private static Model Sleeve(float fromRadius, float toRadius, bool foldsAtEnd)
    {
        (float Along, float Width)[] folds = [(0.8f, 0.99f), (0.85f, 1.07f), (0.9f, 0.98f), (0.95f, 1.05f)];
        var loose = Maths.Lerp(fromRadius, toRadius, 0.5f) * 1.08f;
        Vector2[] profile = foldsAtEnd
            ? [new(0, 0), new(fromRadius, 0), new(loose, 0.45f),
                .. folds.Select(fold => new Vector2(toRadius * fold.Width, fold.Along)), new(toRadius, 1), new(0, 1)]
            : [new(0, 0), new(fromRadius, 0), .. folds.Reverse().Select(fold => new Vector2(fromRadius * fold.Width,
                (1 - fold.Along) * 0.4f)), new(toRadius, 1), new(0, 1)];
        return new Model().Lathe(profile, default, Jacket, new(90, 0, 0), detail: 16)
            .Paint((point, cloth) => cloth.Darker(0.07f * (1 - point.Y / toRadius) + 0.06f * point.Z));
    }
}
