/*
 * Checks how holding the finger loads the barrow, and how a reset interrupts it, in the real scene
 * opened by the constructor.
 */
using Sitework.Levels.WheelbarrowBrick;

namespace Sitework.Levels.Tests;

public sealed class WheelbarrowBrickTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 900);

    private readonly TestGame game = new();

    public WheelbarrowBrickTests()
    {
        game.Open(new WheelbarrowBrickScene());
        game.Step(2);
    }

    private static GM_Brick Manager => GM_Brick.gm;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadUpToTheMarkIsEnoughForOneOfTheFourTrips()
    {
        game.Press(Middle);
        game.RunUntil(() => Manager.blendweight >= GM_Brick.RiskyLoad);
        // The bricks loaded when the bar reaches the risky mark must cover at least one trip's
        // share of the places.
        Assert.InRange(Manager.putCount, Manager.EndPlaceParent.Children.Count / GM_Brick.Trips, 31);
    }

    [Fact]
    public void AResetEmptiesTheBarAndStopsTheLoadingUntilTheBarrowIsReady()
    {
        game.Press(Middle);
        game.Run(0.5f);
        Manager.SetBlendZeroBack();
        game.Run(0.5f);
        Assert.Equal(0, Manager.blendweight);

        Manager.Ready();
        game.Run(0.5f);
        // The finger has been down since the start, so Ready alone resumes loading, at about 40 a
        // second.
        Assert.Equal(20, Manager.blendweight, tolerance: 1f);
    }
}
