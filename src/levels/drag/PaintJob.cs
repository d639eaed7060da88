namespace Sitework.Levels;

/// <summary>A wall about x = 0 to be rolled from left to right, in one stripe for each colour.</summary>
public sealed record PaintJob(float StripeWidth, float Top, float Bottom, IReadOnlyList<Color> Colors)
{
    public int Count => Colors.Count;

    public float HalfWidth => StripeWidth * Count / 2;

    public float MiddleOf(int stripe) => (stripe + 0.5f) * StripeWidth - HalfWidth;

    /// <summary>Where the roller's axle is at a share of a stroke.</summary>
    public Vector3 AxleAt(int stripe, float rolled) =>
        new(MiddleOf(stripe), Maths.Lerp(Top - Roller.Radius, Bottom + Roller.Radius, rolled), -Roller.Radius - 0.01f);

    /// <summary>The bare wall's face: patches of filler and a few cracks, to be painted over.</summary>
    public Model Blemishes(Color wall, int seed)
    {
        var (marks, dice) = (new Model(), new Dice(seed));
        for (var i = 0; i < Count * 3; i++)
        {
            var at = new Vector3(MiddleOf(i / 3), Maths.Lerp(Bottom, Top, (i % 3 + dice.Range(0.3f, 0.7f)) / 3), 0);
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
