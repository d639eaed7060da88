/*
 * Builds cranes, a car and a claw in a test game, moves them, and compares the resulting positions
 * and directions with plain geometry.
 */
namespace Sitework.Art.Tests;

public sealed class MachineTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACraneKeepsItsRopePlumbAndOnAMovingHook(bool isTower)
    {
        var (rope, hook) = game.Open(() =>
        {
            var load = new Node("Hook").At(4, 2, 4);
            var line = isTower ? TowerCrane.Build().Carry(load) : MobileCrane.Build().Carry(load);
            // The crane is shifted, turned and shrunk, so code that mixes up local and world space
            // fails.
            line.Node.Root.At(1, 0, 2).Turned(70).Scaled(0.8f);
            return (line, load);
        });

        hook.Position = new Vector3(-4, 3, -1);
        game.Step();

        Near.Equal(hook.Position.WithY(0), rope.Node.Position.WithY(0));
        // The rope's length lies in its node's scale: one local unit forward ends at the hook.
        Near.Equal(hook.Position, rope.Node.ToWorld(Vector3.Forward));
    }

    [Fact]
    public void AWheelRollsForwardWithoutSlipping()
    {
        var car = game.Open(() => Cars.Build(CarBody.Saloon, Palette.Red).Turned(90).Scaled(2));
        var wheel = car.GetInChildren<Wheel>()!;

        // The wheel's centre is one radius above the ground, so radius times π / 2 is a quarter
        // turn, which brings its up direction to the car's forward.
        car.Translate(Vector3.Forward * wheel.Node.Position.Y * MathF.PI / 2);
        game.Step();

        Near.Equal(car.Forward, wheel.Node.Up);
    }

    [Fact]
    public void AClawsTipsLeaveItsGapWhenItGrips()
    {
        var claw = game.Open(() => Claw.Build(gap: 1.4f));
        foreach (var (jaw, side) in new[] { (claw.LeftJaw, -1), (claw.RightJaw, 1) })
        {
            jaw.Turned(roll: side * Claw.GripAngle);
            var tip = jaw.Require<MeshRenderer>().Mesh.Vertices.Select(jaw.ToWorld).MinBy(point => point.Y);
            // Half the gap of 1.4 is 0.7, to the left or right of the grip.
            Near.Equal(claw.Grip.Position.WithX(side * 0.7f), tip.WithZ(0));
        }
    }
}
