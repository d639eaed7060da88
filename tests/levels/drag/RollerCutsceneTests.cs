/*
 * Checks the cut-scene's driver under unusual swipes, and the painted wall round a doorway. The
 * driver's test builds a bare timeline with no hint assigned. The wall's test sets the full number
 * of strokes at once and compares paint and roller with the job's measures.
 */
using Sitework.Levels.RollerCutscene;

namespace Sitework.Levels.Tests;

/// <summary>What the roller's driver does that a straight win does not show.</summary>
public sealed class RollerCutsceneTests : IDisposable
{
    private static readonly Vector2 Middle = new(500, 900), Up = Vector2.UnitY;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRollerIgnoresASwipeUpCapsAFastOneDownAndMakesAMissingHint()
    {
        var roller = game.Open(() =>
        {
            var timeline = NewTimeline();
            return timeline.Node.Add(new Rulo_Extra { director = timeline, sensivity = 1, triggerTimes = [9] });
        });
        roller.PlayerControl();
        game.Step(2);
        Assert.True(roller.onboarding!.Active);

        game.Press(Middle);
        game.MoveTo(Middle + Up * 300, frames: 10);
        Assert.Equal(0, roller.director.Time);

        // In one move the finger drops 800, from 300 above the middle to 500 below, yet delta.Y is
        // held at -10.
        game.MoveTo(Middle - Up * 500);
        Assert.Equal(-10, roller.delta.Y);
    }

    [Fact]
    public void ThePaintAndTheRollerStopAtTheDoorsHeadAndReachTheFootElsewhere()
    {
        var job = RollerCutsceneModels.Job;
        var door = job.Doorway!.Value;
        var roller = game.Open(() => Roller.Create(job, new Art.Model()));
        roller.Strokes = job.Count;
        game.Step();

        var paints = Scenes.FindComponents<MeshRenderer>().Where(paint => paint.Node.Name == "Paint").ToList();
        Assert.Equal(job.Count, paints.Count);
        foreach (var paint in paints)
        {
            var points = paint.Mesh.Vertices;
            // Finds the stripe from the paint's middle: counted in stripe widths from the wall's
            // edge at -HalfWidth, stripe 2 is centred at 2.5, and taking off 0.5 gives 2.
            var stripe = (int)MathF.Round((points.Average(point => point.X) + job.HalfWidth) / job.StripeWidth - 0.5f);
            var foot = stripe == door.Stripe ? door.Head : job.Bottom;
            Assert.Equal(foot, points.Min(point => point.Y), 3);
            // The axle at the end of the stroke sits one radius above the foot, so the roller's
            // underside stops where the paint does.
            Assert.Equal(foot, job.AxleAt(stripe, 1).Y - Roller.Radius, 3);
        }
    }

    private static Timeline NewTimeline() => new Node("Cut-scene").Add(new Timeline { Duration = 10 });
}
