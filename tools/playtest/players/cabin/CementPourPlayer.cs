/*
 * Pours cement by steering the arm to the remaining cube triggers until the mould is done, then
 * holds the screen if there is a painting stage. The first two routes share PlayOn and differ in
 * the stored variant and hints. The third first pours on the worker and then finishes the level
 * the same way.
 */
using Sitework.Levels.CementPour;
using static Sitework.Levels.CementPour.CementController;

namespace Sitework.Playtest;

internal sealed class CementPourPlayer : CabinPlayer
{
    public override Route[] Routes =>
    [
        new("foundation", Outcome.Won, PlayOn) { Stores = [(VariantKey, 1), (HintsKey, HintsDone)] },
        new("drive", Outcome.Won, PlayOn)
        {
            Given = [(VariantKey, 1), (HintsKey, HintsDone)],
            Stores = [(VariantKey, 0), (HintsKey, HintsDue)],
            Shows = IsSlabPainted,
        },
        new("on-worker", Outcome.Won, PourOnWorker)
        {
            Given = [(VariantKey, -2)],
            Stores = [(VariantKey, 1)],
            Shows = () => Ixcement.Man.Find(Skeleton.Head)!.Position.Y < CementPourScene.Scale,
        },
    ];

    public override (float Seconds, float Height) Logo => (7, 1080);

    public override void PlayOn()
    {
        Hand.Wait(2);
        var mould = Find<CementWinNew>();
        PressButton();
        while (mould.IsOnce)
        {
            Hand.Press(Stick);
            // The stick is tilted to 80 percent, and the nearest trigger is looked up anew as the
            // arm moves. A hold that reaches 10 seconds is let go and begun again.
            Hand.Steer(() => Stick + ToNearestPeg() * FullDrag * 0.8f, () => !mould.IsOnce, atMostSeconds: 10);
            Hand.Release();
        }
        if (!mould.lvl2painterT) return;

        Hand.Wait(1);
        Hand.Press(Screen.Center);
        Hand.WaitUntil(() => !mould.lvl2painterT);
    }

    /// <summary>
    /// With no trigger left, DefaultIfEmpty supplies a zero way, as MinBy would throw on an empty
    /// sequence of structs.
    /// </summary>
    private static Vector2 ToNearestPeg() => Scenes.FindComponents<CementCubeTriggers>()
        .Select(cube => (cube.Node.Position - Arm).XZ).DefaultIfEmpty().MinBy(way => way.Length()).Normalized;

    /// <summary>
    /// Reads the first and last pixel of each row from row 2 up, so paint that misses either edge
    /// fails the check.
    /// </summary>
    private static bool IsSlabPainted()
    {
        var slab = Find<CementWinNew>().FinishCement.Children[0].Require<Renderer>().Material.Texture!;
        return Enumerable.Range(2, slab.Height - 2)
            .All(row => slab.GetPixel(0, row).R > 0.8f && slab.GetPixel(slab.Width - 1, row).R > 0.8f);
    }

    private void PourOnWorker()
    {
        Hand.Wait(2);
        // Both distances grow with the scene's scale, so the approach keeps its proportions.
        SteerTo(Ixcement.Man.Position, within: 0.25f * CementPourScene.Scale, slowFrom: 1.5f * CementPourScene.Scale);
        PressButton();
        Hand.Wait(20);
        Expect(!Ixcement.Isman, "the worker fell");
        Expect(Ixcement.HarcClone.Children.Count is > 0 and < 10, "the old heaps sank away");
        PlayOn();
    }
}
