namespace Sitework.Levels.WallReveal;

internal static class WallRevealModels
{
    /// <summary>A board of mortar on a stand, for the trowels to load from.</summary>
    public static Model MortarBoard() => new Model()
        .Block(new(0.06f, 0.55f, 0.06f), new(0.3f, 0.275f, 0.3f), Palette.Timber)
        .MirrorX()
        .Add(new Model().Block(new(0.06f, 0.55f, 0.06f), new(0.3f, 0.275f, -0.3f), Palette.Timber).MirrorX())
        .Box(new(0.8f, 0.05f, 0.8f), new(0, 0.57f, 0), Palette.Wood)
        .Add(Props.Heap(0.3f, 0.14f, Palette.Mortar, seed: 3), new(0, 0.6f, 0));

    /// <summary>A bricklayer's trowel hanging from the hand: the handle, its neck and the pointed blade.</summary>
    public static Model Trowel() => new Model()
        .Capsule(new(0, 0.03f, 0), new(0, -0.09f, 0), 0.026f, Palette.Wood)
        .Rod(new(0, -0.1f, 0), new(0, -0.13f, 0.05f), 0.01f, Palette.Steel, 5)
        .Extrude(
            [new(-0.055f, 0), new(0.055f, 0), new(0, -0.2f)], 0.012f, new(0, -0.13f, 0.06f), Palette.Silver,
            new(90, 0, 0));
}
