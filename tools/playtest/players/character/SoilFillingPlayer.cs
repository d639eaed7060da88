/*
 * Walks the character between soil heaps and open tiles, heading for a tile while Walker.value is
 * above zero and for a heap otherwise. Both routes finish through PlayOn; one reads the hint
 * first, the other tries the fences and empties the heaps before it plants anything.
 */
using Sitework.Levels.SoilFilling;

namespace Sitework.Playtest;

internal sealed class SoilFillingPlayer : WalkerPlayer
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, ReadHintAndPlay) { Shows = IsAllPlanted },
        new("all-heaps-first", Outcome.Won, GatherEverythingFirst) { Shows = IsAllPlanted },
    ];

    public override (float Seconds, float Height) Logo => (16, 900);

    /// <summary>
    /// Looked up on first use and then kept, as the field is filled only while it is null.
    /// </summary>
    protected override ShortcutCharacterControll Walker => field ??= Find<ShortcutCharacterControll>();

    private static IEnumerable<Node> Heaps => Scenes.FindComponents<ShortcurtSoil>().Select(heap => heap.Node);

    private IEnumerable<Node> OpenTiles => Walker.zeminn.Where(tile => tile.IsOnce).Select(tile => tile.Node);

    public override void PlayOn()
    {
        // The step aside gets it round the bird bath.
        while (!Walk(() => Nearest(Walker.value > 0 ? OpenTiles : Heaps), until: () => !Walker.IsFinish,
            atMostSeconds: 8))
            Walk(() => Ahead + Walker.Node.Right, until: () => !Walker.IsFinish, atMostSeconds: 0.2f);
    }

    /// <summary>
    /// With no goal left MinBy gives null, and the result falls back to the world's origin.
    /// </summary>
    private Vector3 Nearest(IEnumerable<Node> goals) =>
        goals.MinBy(goal => goal.Position.DistanceTo(Ahead))?.Position ?? default;

    private bool IsAllPlanted() =>
        Walker.value == 0 && Walker.zeminn.All(tile => tile.Node.Children.All(child => child.Active));

    private void ReadHintAndPlay()
    {
        Hand.Wait(1.5f);
        Expect(Walker.touch.Tutorial.Active && Walker.Arrow.Active, "the hint and the arrow show");
        PlayOn();
    }

    private void GatherEverythingFirst()
    {
        foreach (var corner in (Vector3[])[new(-9, 0, -2), new(-2, 0, 9), new(9, 0, 2), new(2, 0, -9)])
        {
            // The until condition is never true, so the walk keeps pushing toward the corner until
            // its 5 seconds are up.
            Walk(() => corner, until: () => false, atMostSeconds: 5);
            Expect(Ahead.Length() < 9 * SoilFillingScene.Scale, "the fences hold");
        }

        Walk(() => Nearest(Heaps), until: () => !Heaps.Any());
        Expect(Walker.soilParent.Children.Count(clod => clod.Active) == Walker.FinishValue,
            "he holds a clod for each open tile");
        PlayOn();
    }
}
