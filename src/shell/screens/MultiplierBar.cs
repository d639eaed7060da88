/*
 * Builds the win panel's bar and one looping clip that both swings the pointer and switches the
 * lit segments. PointerAt gives the position for both, so the light cannot drift from the pointer.
 * The clip reaches its targets by name, so the names given to the pointer and the lit segments
 * must match those in the clip.
 */
namespace Sitework.Shell;

/// <summary>The win panel's bar of multipliers, with the pointer that swings along it.</summary>
/// <param name="LitSegments">One is switched on at a time; its first label is its amount.</param>
internal sealed record MultiplierBar(Animator Animator, List<Node> LitSegments)
{
    private const float SegmentWidth = 144;
    private const float SegmentHeight = 104;
    private const float BarRow = -25;
    private const float PointerRow = -108;
    private const float SwingTime = 2.2f;
    private const string PointerName = "Pointer";

    private static readonly (int Factor, Color Color)[] Segments =
    [
        (2, Palette.SafetyOrange), (3, Palette.MachineYellow), (5, Palette.GoGreen), (3, Palette.MachineYellow),
        (2, Palette.SafetyOrange),
    ];

    private static float Width => SegmentWidth * Segments.Length;

    public static MultiplierBar Build(Node parent)
    {
        var bar = parent.Cover("Bonus bar");
        Skin.Well(bar, Width + 16, SegmentHeight + 24, Palette.Navy).At(0, BarRow);
        for (var i = 0; i < Segments.Length; i++) Segment(bar, i).At(MiddleOf(i), BarRow);

        var swing = new Clip(SwingTime, loops: true)
            .Move(PointerName, time => new Vector3(PointerAt(time), PointerRow, 0));
        var lit = Enumerable.Range(0, Segments.Length).Select(index => LitSegment(bar, index, swing)).ToList();
        Skin.Icon(bar, Icons.Play, 76, Palette.Navy).Named(PointerName).At(0, PointerRow).Node.Turned(roll: 90);

        var animator = bar.Add(new Animator());
        animator.AddState("Swing", swing);
        return new MultiplierBar(animator, lit);
    }

    /// <summary>
    /// Centres the row on the parent: with five segments the width is 720, so index 0 gives -288,
    /// index 2 gives 0 and index 4 gives 288.
    /// </summary>
    private static float MiddleOf(int index) => (index + 0.5f) * SegmentWidth - Width / 2;

    /// <summary>
    /// The cosine starts the pointer at the left end, slows it at both turns and brings it back
    /// after SwingTime. Its reach is 360 - 36 = 324, which keeps it inside the outer segments.
    /// </summary>
    private static float PointerAt(float time) =>
        -Maths.CosDeg(360 * time / SwingTime) * (Width / 2 - SegmentWidth / 4);

    private static Node Segment(Node parent, int index)
    {
        var (factor, color) = Segments[index];
        var segment = parent.Element("Segment", SegmentWidth - 8, SegmentHeight)
            .With(new Image { Sprite = Sprite.Rounded(26), Color = color });
        Skin.Headline(segment, $"x{factor}", 56).Sized(SegmentWidth, SegmentHeight);
        return segment;
    }

    private static Node LitSegment(Node bar, int index, Clip swing)
    {
        var lit = bar.Element($"Lit {index}").Hidden();
        // Made before the segment's "x" headline, because the amount has to be the first label
        // found under the lit node.
        var amount = Skin.Label(lit, $"{Segments[index].Factor * Rewards.LevelCoins}", 76).Sized(220, 100).At(48, 100);
        Skin.Icon(amount.Node, Icons.Coin, 84).At(Anchor.Left, -38, 0);
        Skin.Well(lit, SegmentWidth + 22, SegmentHeight + 32, Color.White).At(MiddleOf(index), BarRow);
        Segment(lit, index).At(MiddleOf(index), BarRow).Scaled(1.1f);
        // Cuts the pointer's distance from the bar's left edge down to an index: -324 gives 0.25,
        // so 0; the middle gives 2.5, so 2; 324 gives 4.75, so 4.
        swing.Show(lit.Name, time => (int)((PointerAt(time) + Width / 2) / SegmentWidth) == index);
        return lit;
    }
}
