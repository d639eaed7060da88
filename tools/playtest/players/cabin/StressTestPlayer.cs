/*
 * Damages a tower by dragging two gauges in turn and waits for it to come down. The first must
 * shed nothing by itself, and the second is held until damage appears. Both go through Hold, and
 * the route's check looks at where the pieces end up.
 */
using Sitework.Levels.StressTest;

namespace Sitework.Playtest;

internal sealed class StressTestPlayer : Player
{
    public override Route[] Routes =>
    [
        new("collapse", Outcome.Open, PlayOn)
        {
            // Each piece must have its once flag set and lie between -1 and 18 in height, so none
            // has dropped out of the world.
            Shows = () => Scenes.FindComponents<MeshDeformer>()
                .All(piece => piece.once && piece.Node.Position.Y is > -1 and < 18),
        },
    ];

    public override (float Seconds, float Height) Logo => (1.6f, 1150);

    private static MeshDeformerMaster Master => MeshDeformerMaster.instance;

    public override void PlayOn()
    {
        Hand.Wait(0.5f);
        // The first gauge fills at once, but the tower takes a moment to lean into the push.
        Hold(control: 0, new(-140, 0), until: () => Master.multLightCount < 2.5f, thenSeconds: 1.2f);
        Hand.Wait(1);
        Expect(Master.fallcount == 0, "one gauge alone sheds nothing");
        Hold(control: 1, new(0, 40), until: () => Master.damage > 0);
        Hand.WaitUntil(() => Master.maxfally < 0, atMostSeconds: 30);
    }

    /// <summary>
    /// The condition gets 8 seconds at most; the extra time is held afterwards whether or not it
    /// came true.
    /// </summary>
    private void Hold(int control, Vector2 drag, Func<bool> until, float thenSeconds = 0)
    {
        var knob = Seen(StressTestTouchController.instance.chooseColliders[control]);
        Hand.Press(knob);
        Hand.MoveTo(knob + drag);
        Hand.WaitUntil(until, atMostSeconds: 8);
        Hand.Wait(thenSeconds);
        Hand.Release();
    }
}
