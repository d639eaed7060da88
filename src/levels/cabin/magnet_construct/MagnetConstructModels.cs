using static Sitework.Art.Palette;

namespace Sitework.Levels.MagnetConstruct;

internal static class MagnetConstructModels
{
    public static readonly Vector3 StoreySize = new(4.6f, 3, 4.6f);

    private static readonly Color[] Paints = [Color.Hex(0xFFB066), Color.Hex(0x6CCFC4), Color.Hex(0xFF8F9E)];

    /// <summary>
    /// A storey with a steel plate on top for the magnet. The last has a parapet. The storeys keep within a few
    /// degrees of facing -z, toward the camera, so the side toward +z, which is never seen, has no windows.
    /// </summary>
    public static Model Storey(int number)
    {
        var face = new Model()
            .Add(Facades.Window(new(1.2f, 1.4f), Cream), new(1.1f, 1.6f, StoreySize.Z / 2))
            .Add(Facades.FlowerBox(1.3f, detail: 4), new(1.1f, 0.6f, StoreySize.Z / 2))
            .MirrorX();
        var storey = new Model();
        for (var side = 1; side < 4; side++) storey.Add(face, yaw: side * 90);
        if (number == ControlUnit.LastPiece)
        {
            var parapet = new Model()
                .Box(new(StoreySize.X + 0.1f, 0.5f, 0.3f), new(0, StoreySize.Y + 0.2f, StoreySize.Z / 2), Red);
            storey.Add(Props.Around(parapet, 4));
        }
        return storey.Add(Walls(Paints[number])).Disc(1.5f, new(0, StoreySize.Y + 0.02f, 0), Silver);
    }

    /// <summary>The ground floor: a shop on its pavement.</summary>
    public static Model Base() => Walls(Brick)
        .Add(Props.Around(new Model().Add(Buildings.ShopFront(4.8f, Blue), new(0, 0, StoreySize.Z / 2), scale: 0.84f),
            4))
        .Box(new(6.4f, 0.16f, 6.4f), new(0, 0.04f, 0), Concrete);

    public static Model Ghost() =>
        new Model().Box(StoreySize - new Vector3(0.1f), Vector3.Up * StoreySize.Y / 2, Color.White);

    public static Model Clutter() => new Model()
        .Add(Props.Cone(), new(-0.2f, 0, -10))
        .Add(Props.Cone(), new(0.9f, 0, -9.6f))
        .Add(Props.Barrier(), new(-6.4f, 0, -10), 160)
        .Add(Props.BrickStack(), new(7.8f, 0, -1.6f), 20)
        .Add(Props.CementBags(), new(-8, 0, -2), 70);

    private static Model Walls(Color paint) => new Model()
        .Box(StoreySize.WithY(StoreySize.Y - 0.1f), new(0, StoreySize.Y / 2 - 0.05f, 0), paint)
        .Box(new(StoreySize.X + 0.24f, 0.3f, StoreySize.Z + 0.24f), new(0, StoreySize.Y - 0.15f, 0), Cream);
}
