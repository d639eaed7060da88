/*
 * Puts the player just short of the event under test and lets the level run into it. The
 * constructor opens the level, and the first test opens it again to act as a restart. That test
 * compares the carriers with their double at the crash; the other taps faster than the panes can
 * be placed.
 */
using Sitework.Art;
using Sitework.Levels.GlassCarrying;

namespace Sitework.Levels.Tests;

/// <summary>The moment of the crash and the hurried taps, which the level's routes do not look at.</summary>
public sealed class GlassCarryingTests : IDisposable
{
    private readonly TestGame game = new();

    public GlassCarryingTests() => OpenLevel();

    private static PlayerScript Player => MoveScript.instance.myPlayer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDoubleTakesOverTheCarriersPoseAlsoAfterARestart()
    {
        OpenLevel();
        var worker = Scenes.FindComponent<OtherPlayer>()!.Node;
        Player.Node.At(worker.Position + Vector3.Back * 0.5f).Turned(70);

        // Stops as soon as the player is hidden, before the double has had time to fall out of the
        // pose.
        game.RunUntil(() => !Player.Node.Active, withinSeconds: 0.1f);

        foreach (var bearer in (string[])["Front", "Back"])
        {
            var (head, twin) = (HeadOf(Player.Node), HeadOf(Carrier.instance.myRigidObject));
            Near.Equal(head.Position, twin.Position);
            Near.Equal(head.Rotation, twin.Rotation);

            Node HeadOf(Node pair) => pair.Find(bearer)!.Find(Skeleton.Head)!;
        }

        // A second body on a shard would mean that the restart had prepared it twice.
        Assert.All(Scenes.FindComponents<Subcriber>(), shard => Assert.Single(shard.Node.Components.OfType<Body>()));
    }

    [Fact]
    public void HurriedTapsSendEachPaneToItsOwnFrameAndNoMore()
    {
        Player.Node.At(3, 0, Course.ArrivalZ - 1);
        game.RunUntil(() => Player.isSetMode, withinSeconds: 2);

        // Five taps for three panes, so two are left over and must do nothing.
        for (var tap = 0; tap < 5; tap++) game.Click(Screen.Size / 2);
        game.Run(0.7f);

        Assert.Equal(3, Player.placedGlassCount);
        foreach (var (pane, frame) in Player.glasses.Zip(Player.glassPlaces))
        {
            // Heights are levelled to zero, so only the place on the ground is compared.
            Near.Equal(frame.Position.WithY(0), pane.Position.WithY(0));
            Assert.Equal((false, true, false), (pane.Active, frame.Children[0].Active, frame.Children[1].Active));
        }
    }

    private void OpenLevel()
    {
        game.Open(new GlassCarryingScene());
        game.Step(2);
    }
}
