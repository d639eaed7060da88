/*
 * Builds the rack, the panes, their shards and the shop with its empty windows. PaneSize ties them
 * together: the sheet, the broken pieces and the window openings are all measured from it, so
 * changing it alters all three. Pane and Shards return finished meshes with alpha in their
 * colours, while Rack and Shop return models for the caller to place. Shop builds its walls first,
 * then gives each opening a WindowFrame and a Cake.
 */
namespace Sitework.Levels.GlassCarrying;

internal static class GlassCarryingModels
{
    /// <summary>
    /// PoleX also places the workers' hand grips in Bearers. WindowStep must exceed the pane's
    /// width of 1.5; the 0.35 left over is the wall between two windows.
    /// </summary>
    public const float PoleX = 0.37f, PaneStep = 0.22f, WindowStep = 1.85f, WindowHeight = 1.8f;

    public static readonly Vector3 PaneSize = new(1.5f, 1.3f, 0.05f);

    private static readonly Color Tint = Color.Hex(0x4FC8FF), Edge = Color.Hex(0xD8FAFF);

    /// <summary>
    /// Two poles along z with two padded bearers across them, on which the panes stand on edge, lengthwise, one
    /// beside the other.
    /// </summary>
    public static Model Rack(float bearersApart)
    {
        // For workers 2.3 apart this is z = 1.3, so the poles reach past both of them, at 1.15.
        var handle = new Vector3(PoleX, 0, bearersApart / 2 + 0.15f);
        var rack = new Model()
            .Capsule(handle.WithZ(-handle.Z), handle + Vector3.Forward * 0.15f, 0.05f, Palette.Wood)
            .MirrorX();
        // These span both poles already, so they are added after MirrorX, which would otherwise
        // double them.
        foreach (var z in (float[])[-0.5f, 0.5f])
            rack.Box(new(2 * PoleX + 0.1f, 0.14f, 0.2f), new(0, 0.08f, z), Palette.SafetyOrange);
        return rack;
    }

    /// <summary>
    /// A clear sheet about its origin, with bright edges and two glints. Its colours carry their own alpha.
    /// </summary>
    public static Mesh Pane(float opacity, float shine = 0.5f)
    {
        var glint = Color.White.WithAlpha(shine);
        var (width, height) = (PaneSize.X, PaneSize.Y);
        var pane = new Model().Block(PaneSize, default, Tint.WithAlpha(opacity));
        foreach (var way in (float[])[-1, 1])
        {
            // The sheet is 0.05 deep, the glints 0.06 and the edges 0.07, so no two of them share
            // a face and flicker.
            pane.Block(new(width, 0.045f, 0.07f), new(0, way * height / 2, 0), Edge)
                .Block(new(0.045f, height, 0.07f), new(way * width / 2, 0, 0), Edge);
        }

        return pane
            .Extrude([new(-0.68f, 0), new(-0.1f, 0.58f), new(-0.34f, 0.58f), new(-0.68f, 0.24f)],
                0.06f, default, glint)
            .Extrude([new(0.18f, -0.58f), new(0.68f, -0.08f), new(0.68f, 0.04f), new(0.06f, -0.58f)],
                0.06f, default, glint)
            .ToMesh();
    }

    /// <summary>The pieces of a pane that is struck near its middle, each about its own place in the pane.</summary>
    public static IEnumerable<(Vector3 At, Mesh Mesh)> Shards(Dice dice)
    {
        // The outline in halves of the pane, in order round it: (0.2, -1) becomes (0.15, -0.65).
        // Neighbours in the list must be neighbours on the rim, since each pair bounds two shards.
        Vector2[] rim =
        [
            new(-1, -1), new(0.2f, -1), new(1, -1), new(1, -0.2f), new(1, 1), new(-0.3f, 1), new(-1, 1), new(-1, 0.2f),
        ];
        // As this is an iterator, the dice are thrown while the caller enumerates; going through
        // the result twice throws them again and gives other shards.
        var struck = new Vector2(dice.Spread(0.2f), dice.Spread(0.2f));
        var outer = Array.ConvertAll(rim, point => point * PaneSize.XY / 2);
        // Fixed once in an array, so that shards on either side of a crack use the same points.
        var inner = Array.ConvertAll(outer, point => struck.LerpTo(point, dice.Range(0.45f, 0.7f)));
        for (var i = 0; i < rim.Length; i++)
        {
            // The last point joins up with the first. Each of the eight steps gives a triangle at
            // the struck point and a four-cornered piece outside it, 16 shards in all.
            var next = (i + 1) % rim.Length;
            yield return Shard(struck, inner[i], inner[next]);
            yield return Shard(inner[i], outer[i], outer[next], inner[next]);
        }

        (Vector3, Mesh) Shard(params Vector2[] corners)
        {
            var middle = corners.Aggregate(Vector2.Add) / corners.Length;
            // Corners are taken about the shard's own middle, so it turns about itself, and drawn
            // in by 15% to leave cracks between pieces.
            var outline = Array.ConvertAll(corners, corner => (corner - middle) * 0.85f);
            var color = Tint.LerpTo(Edge, dice.Range(0f, 0.7f)).WithAlpha(0.8f);
            return (middle.WithZ(0), new Model().Extrude(outline, PaneSize.Z, default, color).ToMesh());
        }
    }

    /// <summary>A cake shop with three empty windows at z = 0, facing +z, between its neighbours.</summary>
    public static Model Shop()
    {
        const float Width = 6.3f, Depth = 1.1f, Height = 3.7f;
        // The openings run from 1.15 to 2.45 in height.
        var (sill, lintel) = (WindowHeight - PaneSize.Y / 2, WindowHeight + PaneSize.Y / 2);
        // What comes before MirrorX is one side's end wall, window pillar and bush. The end wall
        // starts at x = 2.59, just inside the outer window's edge at 2.6, so no gap shows.
        var shop = new Model()
            .Box(new(0.6f, Height, Depth), new(Width / 2 - 0.26f, Height / 2, -Depth / 2), Palette.Red)
            .Block(new(WindowStep - PaneSize.X, PaneSize.Y, 0.2f),
                new(WindowStep / 2, WindowHeight, -0.12f), Palette.Red)
            .Add(Props.Bush(blossom: Palette.Pink), new(3.5f, 0, 0.6f), scale: 0.7f)
            .MirrorX()
            .Block(new(Width, sill, Depth), new(0, sill / 2, -Depth / 2 - 0.02f), Palette.Red.Darker(0.15f))
            .Block(new(Width, Height - lintel, Depth), new(0, (Height + lintel) / 2, -Depth / 2 - 0.02f), Palette.Red)
            .Box(new(Width + 0.4f, 0.2f, Depth + 0.3f), new(0, Height + 0.05f, -Depth / 2), Palette.Cream)
            .Block(new(Width - 0.4f, Height, 0.3f), new(0, Height / 2, -Depth + 0.15f), Palette.Navy)
            .Tile(new(Width - 0.4f, Depth - 0.1f), new(0, sill + 0.01f, -Depth / 2 - 0.05f), Palette.Steel)
            .Add(Facades.Awning(Width, Palette.Red), new(0, Height - 0.15f, 0), default, new Vector3(1, 0.8f, 0.6f))
            .Add(Cake(Palette.Pink), new(0, Height + 0.15f, -0.45f), scale: 1.9f)
            .Add(Buildings.TownBlock(Width + 0.6f, 3, Palette.Lamplight), new(0, 0, -Depth - 3.7f))
            .Add(Buildings.TownBlock(6, 2, Palette.Pastels[1], Palette.Teal, seed: 1), new(6.6f, 0, -Depth - 3.4f))
            .Add(Buildings.TownBlock(6, 3, Palette.Pastels[2], Palette.Blue, seed: 2), new(-6.6f, 0, -Depth - 3.4f));

        Color[] icings = [Palette.Teal, Palette.MachineYellow, Palette.Pink];
        // Three icings make three windows, at x = -1.85, 0 and 1.85. The walls are laid out for
        // just these, so a fourth colour would put a window beyond the end wall.
        for (var i = 0; i < icings.Length; i++)
        {
            var x = (i - 1) * WindowStep;
            shop.Add(Cake(icings[i]), new(x, sill, -0.45f), scale: 0.8f).Add(WindowFrame(), new(x, WindowHeight, 0));
        }

        return shop;
    }

    /// <summary>
    /// Its origin is the middle of the opening. The uprights overlap the opening by 0.01 to hide
    /// the joint, and the ledge below is deeper and set forward.
    /// </summary>
    private static Model WindowFrame() => new Model()
        .Box(new(0.12f, PaneSize.Y + 0.2f, 0.16f), new(PaneSize.X / 2 + 0.05f, 0, 0), Palette.Cream)
        .MirrorX()
        .Box(new(PaneSize.X + 0.22f, 0.12f, 0.17f), new(0, PaneSize.Y / 2 + 0.05f, 0), Palette.Cream)
        .Box(new(PaneSize.X + 0.3f, 0.12f, 0.3f), new(0, -PaneSize.Y / 2 - 0.05f, 0.03f), Palette.Cream);

    /// <summary>
    /// Stands on its origin, so that it can be set straight on a sill or roof at whatever scale.
    /// </summary>
    private static Model Cake(Color icing) => new Model()
        .Cylinder(0.42f, 0.3f, new(0, 0.15f, 0), Palette.Wood)
        .Cylinder(0.44f, 0.12f, new(0, 0.32f, 0), icing)
        .Cylinder(0.27f, 0.24f, new(0, 0.5f, 0), Palette.Cream)
        .Cylinder(0.29f, 0.1f, new(0, 0.64f, 0), icing)
        .Sphere(0.09f, new(0, 0.76f, 0), Palette.Red);
}
