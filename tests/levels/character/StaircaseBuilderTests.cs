/*
 * Plays the staircase level from its opening and checks steering, the tutorial, the arrow and the
 * winning view. The constructor opens the scene and steps two frames before each test, so the
 * static instances the tests read belong to the current scene. Input goes through the game's
 * finger, while planks and cameras are set directly to skip the play that leads up to them.
 */
using Sitework.Levels.StaircaseBuilder;

namespace Sitework.Levels.Tests;

public sealed class StaircaseBuilderTests : IDisposable
{
    private static readonly Vector2 Corner = new(900, 1500);

    private readonly TestGame game = new();

    public StaircaseBuilderTests()
    {
        game.Open(new StaircaseBuilderScene());
        game.Step(2);
    }

    private static MerdivenCharController Runner => MerdivenCharController.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFingerHeldSinceTheIntroSteersFromWhereItWentDownAndTheFencesHold()
    {
        // The finger goes down two frames after opening and is never lifted, so the drag of 200 to
        // the left must still count from Corner once steering begins.
        game.Press(Corner);
        game.MoveTo(Corner + Vector2.UnitX * -200);
        game.Run(6);

        Assert.InRange(Runner.Node.Position.Z, -Tower.HalfWidth, -2);
        Assert.InRange(Runner.Node.Position.X, -1.5f, 0);
    }

    [Fact]
    public void InTheTutorialAHeldFingerLeadsToTheFirstRide()
    {
        Runner.isTutorial = true;
        game.Press(Corner);
        game.MoveTo(Corner + Vector2.UnitY * -200);

        // A ride that does not start within six seconds ends the test with a timeout.
        game.RunUntil(() => Runner.CMVcam2.Active, withinSeconds: 6);

        Assert.False(Runner.isTutorial);
    }

    [Fact]
    public void TheArrowShowsBelowTheHeaderOnceThePlanksAreEnough()
    {
        var (planks, arrow) = (Scenes.FindTagged(MerdivenCollect.PlankTag), MerdivenOkTutorial.instance.okMesh);
        game.Run(3);
        // The arrow is checked before each plank is put on the runner, so it must stay hidden
        // until the full number of Tower.Steps has been collected.
        foreach (var plank in planks.Take(Tower.Steps))
        {
            Assert.False(arrow.Active);
            plank.Position = Runner.Node.Position;
            game.Step(3);
        }

        Assert.True(arrow.Active);
        Assert.InRange(Camera.Main.WorldToScreen(arrow.Position).Y, 1200, 1600);
    }

    [Fact]
    public void TheWinViewShowsTheWholeLastFlightAndTheCrewBelowTheWinWords()
    {
        // The praise stands 410 over the screen's middle and is 140 tall; a person is about 1.9 tall.
        const float Height = 1.9f;
        // Screen Y grows upward, so the lower edge of the words lies 340 above the middle.
        var underTheWords = Screen.Size.Y / 2 + 410 - 140 / 2;
        game.Run(2.5f);
        Runner.CMVcam4.Active = true;
        game.Run(1.5f);

        var collect = MerdivenCollect.instance;
        foreach (var step in collect.staircaseParents[^1].Children) InPicture.Clear(step.Position, margin: 40);
        var spots = Scenes.FindComponents<MerdivenWinChars>().Select(mate => mate.winpos).Append(collect.winpos);
        foreach (var spot in spots)
        {
            InPicture.Clear(spot.Position, margin: 40);
            // The projected head must stay under the words, while the check before it covers the
            // feet.
            Assert.InRange(Camera.Main.WorldToScreen(spot.Position + Vector3.Up * Height).Y, 0, underTheWords);
        }
    }
}
