using System.Diagnostics;
using System.Globalization;

namespace Sitework.Engine.Tests;

/// <summary>
/// One seed and one input give one run. The solver keeps hash sets whose seeds each process draws afresh, so a run is
/// repeated here in processes of its own.
/// </summary>
public sealed class RepeatTests
{
    private const string Command = "push-a-heap";

    [Fact]
    public async Task AHeapThatIsPushedAboutEndsAlikeInEveryProcess()
    {
        var ends = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => PlayApart()));
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }

    /// <summary>The test assembly's entry point: plays the run when asked to, in this process.</summary>
    internal static int Main(string[] args)
    {
        if (args is not [Command]) return 1;

        Console.Write(PushAHeap());
        return 0;
    }

    private static async Task<string> PlayApart()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(RepeatTests).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    /// <summary>
    /// Crates that lie asleep on a floor of triangles, and a heavier one driven through them, waking them.
    /// </summary>
    private static string PushAHeap()
    {
        using var game = new TestGame();
        var (pusher, crates) = game.Open(() =>
        {
            new Node("floor").Turned(pitch: 90).Add<Collider>(new MeshCollider
            {
                Mesh = Mesh.Grid(12, 12, place => new Vector3(place.X * 40 - 20, place.Y * 40 - 20, 0)),
            });
            var dice = new Dice(3);
            var pushing = Crate(new Vector3(-15, 0.6f, 0), 1.2f, mass: 5);
            return (pushing, Enumerable.Range(0, 60)
                .Select(i => Crate(new Vector3(i % 10 * 1.1f - 8 + dice.Spread(0.2f), 0.3f, i / 10 * 1.1f - 3), 0.6f))
                .ToList());
        });
        for (var frame = 0; frame < 400; frame++)
        {
            if (frame > 100) pusher.Velocity = new Vector3(6, pusher.Velocity.Y, MathF.Sin(frame * 0.05f) * 3);
            game.Step();
        }
        return string.Join('\n', crates.Select(Pose));

        static string Pose(Body crate)
        {
            var (at, turn) = (crate.Node.Position, crate.Node.Rotation);
            return string.Create(CultureInfo.InvariantCulture,
                $"{at.X:R} {at.Y:R} {at.Z:R} {turn.X:R} {turn.Y:R} {turn.Z:R} {turn.W:R}");
        }
    }

    private static Body Crate(Vector3 at, float size, float mass = 1) =>
        new Node("crate").At(at).With(new BoxCollider { Size = new(size) }).Add(new Body { Mass = mass });
}
