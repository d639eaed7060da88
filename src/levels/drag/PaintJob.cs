namespace Sitework.Levels;

/// <summary>
/// A wall about x = 0 to be rolled from left to right, in one stripe for each colour, from the top down to the bottom
/// or, in the stripe of a doorway, down to the door's head.
/// </summary>
public sealed record PaintJob(float StripeWidth, float Top, float Bottom, IReadOnlyList<Color> Colors)
{
    /// <summary>The stripe that a door fills, and the height of its head, where that stripe's paint stops.</summary>
    public (int Stripe, float Head)? Doorway { get; init; }

    public int Count => Colors.Count;

    /// <summary>Where a stripe's paint ends below.</summary>
    public float BottomOf(int stripe) => Doorway is { } door && door.Stripe == stripe ? door.Head : Bottom;

    /// <summary>The metres that the roller has rolled down after a number of strokes, whole and in part.</summary>
    public float Rolled(float strokes)
    {
        var rolled = 0f;
        for (var stripe = 0; stripe < Count && strokes > stripe; stripe++)
            rolled += (Top - BottomOf(stripe)) * MathF.Min(1, strokes - stripe);
        return rolled;
    }

    public float HalfWidth => StripeWidth * Count / 2;

    public float MiddleOf(int stripe) => (stripe + 0.5f) * StripeWidth - HalfWidth;

    /// <summary>Where the roller's axle is at a share of a stroke.</summary>
    public Vector3 AxleAt(int stripe, float rolled) =>
        new(MiddleOf(stripe), Maths.Lerp(Top - Roller.Radius, BottomOf(stripe) + Roller.Radius, rolled),
            -Roller.Radius - 0.01f);

    /// <summary>The bare wall's face: patches of filler and a few cracks, to be painted over.</summary>
    public Model Blemishes(Color wall, int seed)
    {
        var (marks, dice) = (new Model(), new Dice(seed));
        for (var i = 0; i < Count * 3; i++)
        {
            var at = new Vector3(
                MiddleOf(i / 3), Maths.Lerp(BottomOf(i / 3), Top, (i % 3 + dice.Range(0.3f, 0.7f)) / 3), 0);
            var size = new Vector3(dice.Range(0.25f, 0.45f), 0.2f, 0.01f);
            var turn = new Vector3(0, 0, dice.Range(-50, 50f));
            if (i % 2 == 0)
            {
                marks.Ellipsoid(size, at, wall.Lighter(0.55f), turn)
                    .Ellipsoid(size * 0.7f, at + new Vector3(0.06f, 0.09f, 0), wall.Lighter(0.55f));
                continue;
            }

            var crack = new Model();
            for (var bend = -2; bend < 2; bend++)
            {
                var slant = new Vector3(0, 0, bend % 2 == 0 ? 33 : -33);
                crack.Block(new(0.012f, 0.11f, 0.008f), new(0, bend * 0.085f, 0), wall.Darker(0.3f), slant);
            }

            marks.Add(crack, at, turn);
        }

        return marks;
    }
}
