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

    /// <summary>A bricklayer's trowel hanging from the hand by its handle, the blade pointing down.</summary>
    public static Model Trowel()
    {
        const float Scale = 0.33f;
        var turn = new Vector3(90, 0, 0);
        var grip = Vector3.Transform(MasonModels.Grip, Quaternion.FromEuler(turn)) * Scale;
        return new Model().Add(MasonModels.PointedTrowel(), -grip, turn, new Vector3(Scale));
    }
}
