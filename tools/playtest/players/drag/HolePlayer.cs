using Sitework.Levels.Hole;

namespace Sitework.Playtest;

internal sealed class HolePlayer : Player
{
    private int strewn;

    public override Route[] Routes =>
    [
        new("open", Outcome.Open, PlayOn) { Shows = () => Scenes.FindComponents<Swallowed>().Count <= strewn - 10 },
    ];

    public override (float Seconds, float Height) Logo => (1.9f, 900);

    public override void PlayOn()
    {
        strewn = Scenes.FindComponents<Swallowed>().Count;
        Hand.Wait(0.5f);
        Hand.Press(Seen(Find<Hole_Manager>().Hole));
        foreach (var at in (Vector3[])[new(0, 0, 2), new(-3, 0, 6), new(3, 0, 10), new(2, 0, -1.5f), new(-2, 0, -1.5f)])
            Hand.MoveTo(Seen(at), 350);
        Hand.Wait(1);
        Hand.Release();
    }
}
