using Sitework.Levels.Hole;

namespace Sitework.Playtest;

internal sealed class HolePlayer : Player
{
    private int strewn;

    public override Route[] Routes =>
    [
        new("open", Outcome.Open, PlayOn) { Shows = () => IsCleared() && AreCheering() },
    ];

    private bool IsCleared() => Scenes.FindComponents<Swallowed>().Count <= strewn - 10;

    /// <summary>Whether the yard is clean and the crew stand by the hole to cheer it.</summary>
    private static bool AreCheering() => Scenes.FindComponents<CheersTheCleanYard>()
        .All(crew => crew.Spot is { } spot && crew.Node.Position.FlatDistanceTo(spot) < 0.2f);

    public override (float Seconds, float Height) Logo => (2.3f, 760);

    /// <summary>
    /// Sweeps the yard from near to far in strokes, lifting the finger between them, then its two sides and its far
    /// end, keeping the hole well inside the picture, and waits for the crew at the far end to come back on to it.
    /// </summary>
    public override void PlayOn()
    {
        strewn = Scenes.FindComponents<Swallowed>().Count;
        Vector3[][] strokes =
        [
            [new(-0.8f, 0, -2.5f), new(0.8f, 0, -2.5f)], [new(0.8f, 0, 0.5f), new(-0.8f, 0, 0.5f)],
            [new(-1, 0, 3.5f), new(1.5f, 0, 5)], [new(-1.6f, 0, 7.5f), new(0, 0, 9.5f)],
            [new(-1.8f, 0, 11), new(-1.2f, 0, 6)], [new(1.2f, 0, 6), new(1.8f, 0, 11.5f)],
            [new(1.2f, 0, 12.5f), new(-1.5f, 0, 12.5f), new(0, 0, 4.5f)],
        ];
        Hand.Wait(0.5f);
        foreach (var stroke in strokes)
        {
            Hand.Press(Seen(Find<Hole_Manager>().Hole));
            foreach (var at in stroke) Hand.MoveTo(Seen(at), 350);
            Hand.Wait(0.6f);
            Hand.Release();
            Hand.Wait(1.2f);
        }
        Hand.Wait(7);
    }
}
