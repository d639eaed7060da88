/*
 * Opens the salary scene afresh for each test and checks, through points in the world and where
 * they fall on the screen, that the employees are in view and that the envelopes can be picked
 * where they appear.
 */
using Sitework.Levels.Salary;

namespace Sitework.Levels.Tests;

public sealed class SalaryTests : IDisposable
{
    private const float Height = 2, Shoulders = 1.35f, HalfWidth = 0.35f;

    private readonly TestGame game = new();

    public SalaryTests()
    {
        game.Open(new SalaryScene());
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEnvelopeIsTakenWhereItIsSeenAndEveryEmployeeStandsWholeInView()
    {
        foreach (var employee in Scenes.FindComponents<PaymentEmployee>())
        {
            var (feet, side) = (employee.Node.Position, employee.Node.Right * HalfWidth);
            var shoulders = feet + Vector3.Up * Shoulders;
            // Feet, crown and both shoulders stand for the whole outline of a person.
            foreach (var point in (Vector3[])[feet, feet + Vector3.Up * Height, shoulders - side, shoulders + side])
                InPicture.Clear(point);
        }

        foreach (var envelope in Scenes.FindComponents<Envelope>())
        {
            InPicture.Clear(envelope.Node.Position);
            // The press has to take this very envelope, so one that is covered by another would
            // fail here.
            game.Press(Seen(envelope.Node.Position));
            game.Step();
            Assert.Same(envelope, Control_Salary.instance!.selectedEnvelope);

            game.Release();
            game.Run(0.5f);
        }
    }

    private static Vector2 Seen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;
}
