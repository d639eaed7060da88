using static Sitework.Art.Palette;

namespace Sitework.Art;

public static partial class Props
{
    /// <summary>
    /// A low mound of broken concrete about the origin, <paramref name="radius"/> across its foot: grey grit with
    /// chunks of slab, lumps and bricks in it, and bent reinforcing bars sticking out.
    /// </summary>
    public static Model RubbleHeap(float radius, float height, int seed = 0)
    {
        var dice = new Dice(seed);
        var heap = Heap(radius, height, Stone.LerpTo(Soil, 0.3f), seed);
        var count = (int)(radius * 2);
        for (var i = 0; i < count; i++)
        {
            var outward = MathF.Sqrt((i + 0.5f) / count) * 0.85f;
            var at = Quaternion.FromEuler(0, i * 137.5f + dice.Spread(20), 0)
                * new Vector3(outward * radius, height * (1 - outward * outward) * 0.92f, 0);
            var turn = new Vector3(dice.Spread(35), dice.Spread(180), dice.Spread(35));
            var shade = dice.Pick(RubbleShades);
            var piece = (i % 4) switch
            {
                0 => new Model().Block(new(dice.Range(0.7f, 1.3f), 0.18f, dice.Range(0.5f, 0.9f)), default, shade),
                1 => new Model().Block(new(dice.Range(0.4f, 0.7f), dice.Range(0.3f, 0.5f), 0.45f), default, shade),
                2 => new Model().Block(new(0.42f, 0.22f, 0.2f), default, Brick.Darker(dice.Range(0, 0.15f))),
                _ => new Model().Beam(default, new(dice.Spread(0.3f), 0.9f, dice.Spread(0.3f)), 0.05f, Rust),
            };
            heap.Add(piece, at, turn);
        }
        return heap;
    }

    private static readonly Color[] RubbleShades = [Concrete, Concrete.Darker(0.12f), Stone, Mortar.Darker(0.06f)];
}
