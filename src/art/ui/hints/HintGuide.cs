/*
 * Draws the guide of a gesture from a fixed pool of icons, made once in the constructor and
 * afterwards only moved, recoloured or switched on and off. Each Pose asks the hand for points by
 * their share of the path, so fixed paths and those that follow a goal are handled alike. Pose
 * also sets Top, which the hand reads afterwards to place its caption.
 */
using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>
/// What a <see cref="HintHand"/> draws along its path: dots, arrowheads, and the trail behind the finger.
/// </summary>
internal sealed class HintGuide : ICopiedWithOwner
{
    private const int MostDots = 37;
    private const float DotSpacing = 46;
    private const float DotSize = 26;
    private const float ArrowSize = 84;
    private const float ArrowLead = 56;
    private const int TrailPieces = 18;
    private const float TrailSeconds = 0.36f;
    private const float TrailWidth = 52;

    private readonly Node[] dots;
    private readonly Image[] trail;
    private readonly Node startArrow;
    private readonly Node endArrow;

    public HintGuide(Node hand)
    {
        var root = hand.Element("Guide");
        dots = [.. Enumerable.Range(0, MostDots).Select(_ => Skin.Icon(root, HintSprites.Dot, DotSize).Node)];
        var stroke = Sprite.Rounded(TrailWidth / 2);
        trail = [.. Enumerable.Range(0, TrailPieces).Select(_ => Skin.Icon(root, stroke))];
        startArrow = Skin.Icon(root, HintSprites.Arrowhead, ArrowSize).Node;
        endArrow = Skin.Icon(root, HintSprites.Arrowhead, ArrowSize).Node;
    }

    /// <summary>The middle of the upper edge of the box around the path.</summary>
    public Vector2 Top { get; private set; }

    /// <param name="down">The seconds since the finger went down.</param>
    public void Pose(HintHand hand, float length, float down)
    {
        const float step = 0.01f;
        PoseDots(hand, length);
        PoseTrail(hand, down);

        var kind = hand.Gesture.Kind;
        // Each arrow takes its direction from a point 1% inside the path to the path's end, so it
        // aims outwards. The one at the start is for to-and-fro gestures alone.
        PoseArrow(startArrow, kind is GestureKind.BackAndForth, hand.PointAt(step), hand.PointAt(0));
        PoseArrow(endArrow, kind is GestureKind.BackAndForth or GestureKind.Stroke,
            hand.PointAt(1 - step), hand.PointAt(1));
    }

    private static void PoseArrow(Node arrow, bool shown, Vector2 from, Vector2 to)
    {
        arrow.Active = shown && from != to;
        arrow.At((to + (to - from).Normalized * ArrowLead).WithZ(0)).Turned(roll: Heading(to - from));
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg;

    private void PoseDots(HintHand hand, float length)
    {
        // An even number, so that the dots of an eight meet where it crosses.
        var gaps = Math.Min(MostDots - 1, (int)(length / DotSpacing / 2) * 2);
        // Starting from the path's first point gives Top a value even when no dot is shown, as for
        // a tap.
        var (min, max) = (hand.PointAt(0), hand.PointAt(0));
        for (var i = 0; i < dots.Length; i++)
        {
            // A length of 380 gives 8 gaps and so 9 dots, 47.5 apart. Under 92 there are none, and
            // the skip below then also avoids a division by zero.
            dots[i].Active = gaps > 0 && i <= gaps;
            if (!dots[i].Active) continue;

            var point = hand.PointAt((float)i / gaps);
            dots[i].At(point.WithZ(0));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        Top = new Vector2((min.X + max.X) / 2, max.Y);
    }

    /// <summary>Joins the finger's last positions with round-ended strokes, each thicker than the one before.</summary>
    private void PoseTrail(HintHand hand, float down)
    {
        // ShareAt treats times before the touch as 0, so at first the trail grows out of the start
        // point. Pieces without length are made transparent.
        var from = hand.PointAt(hand.Gesture.ShareAt(down - TrailSeconds));
        for (var i = 0; i < trail.Length; i++)
        {
            var recency = (i + 1f) / trail.Length;
            var to = hand.PointAt(hand.Gesture.ShareAt(down - TrailSeconds * (1 - recency)));
            var width = TrailWidth * Maths.Lerp(0.35f, 1, recency);
            trail[i].Color = Palette.SafetyOrange.LerpTo(Palette.MachineYellow, recency).WithAlpha(from == to ? 0 : 1);
            // The added width makes room for the round ends, so that neighbouring pieces overlap
            // at the point they share.
            trail[i].Sized(from.DistanceTo(to) + width, width);
            trail[i].Node.At(((from + to) / 2).WithZ(0)).Turned(roll: Heading(to - from));
            from = to;
        }
    }
}
