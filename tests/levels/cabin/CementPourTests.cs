/*
 * Checks parts of the cement level one by one: the growth of a heap, the effect of the M key on
 * the streams, and the stages of the older mould. The tests set the flags of the shared
 * CementController.Ixcement first and then act, because the same call or key gives another result
 * in the video mode.
 */
using Sitework.Levels.CementPour;

namespace Sitework.Levels.Tests;

/// <summary>What the routes of the cement pour do not reach.</summary>
public sealed class CementPourTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1.233f, 1.24f, 1.203f)]
    [InlineData(true, 1.149f, 1.054f, 1.149f)]
    public void AHeapGrowsByItsModeAndThenStops(bool isVideo, float x, float y, float z)
    {
        game.Open(new CementPourScene());
        CementController.Ixcement.IsVideo = isVideo;
        var heap = new Node("Heap").Add(new Cement());

        heap.AddScale();
        Near.Equal(new Vector3(x, y, z), heap.Node.LocalScale);
        // A thousand steps as large as the first would take the length past 100, so the range
        // holds only if growth stops.
        for (var i = 0; i < 1000; i++) heap.AddScale();
        Assert.InRange(heap.Node.LocalScale.Length(), 20, 40);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 60.061f)]
    public void HoldingMSpeedsBothStreamsUpInTheVideoModeOnly(bool isVideo, float addedRate)
    {
        game.Open(new CementPourScene());
        var mixer = CementController.Ixcement;
        mixer.IsVideo = isVideo;
        var streams = mixer.ParticlesEffects.AllInChildren<ParticleSystem>(includeInactive: true);
        // Taken before the key goes down, so that each stream is measured against its own starting
        // rate.
        var rates = streams.ConvertAll(stream => stream.Rate);

        game.Game.Input.SetKey(Key.M, down: true);
        game.Run(1);
        game.Game.Input.SetKey(Key.M, down: false);
        // The rates are read a second after the key is let go, so the gain must outlast the press.
        game.Run(1);

        Assert.Equal(2, streams.Count);
        Assert.All(streams, (stream, i) =>
        {
            Assert.Equal(rates[i] + addedRate, stream.Rate, 0.01f);
            Assert.Equal(isVideo ? 1.063f : 1, stream.SimulationSpeed, 0.001f);
        });
    }

    [Fact]
    public void TheOlderMouldStepsThroughItsStagesAndFillsOnItsKey()
    {
        game.Open(new CementPourScene());
        CementController.Ixcement.IsFinish = true;
        var (surface, cubes, painter) = (new Node("Surface"), new Node("Cubes"), new Node("Painter").Hidden());
        // Starts hidden with its collider off, so that being live at the end is the mould's doing.
        var sheet = surface.Child("Sheet").Hidden()
            .Add(new MeshCollider { Mesh = Mesh.Box(Vector3.One), Enabled = false });
        cubes.Child("Cube");
        var mould = cubes.Add(new CementWinControll
        {
            FinishCement = surface,
            Lvl2Child = cubes,
            Lvl2Painter = painter,
            TargetPos1 = 1,
            TargetPos2 = 3,
        });
        game.Step();

        // The first call brings the surface to TargetPos1 and the second to TargetPos2; the third
        // finds no further stage and leaves it at 3.
        foreach (var height in (float[])[1, 3, 3])
        {
            mould.WinnedControll();
            game.Run(3);
            Assert.Equal(height, surface.Position.Y, 0.01f);
        }

        game.Type(Key.K);
        game.Run(1);

        Assert.Equal(-6.85f, surface.LocalPosition.Y);
        Assert.True(sheet.IsLive && painter.Active);
    }
}
