using Sitework.Engine.UI;
using TGM;

namespace Sitework.Playtest;

/// <summary>Random presses, drags and releases on a level, faster and wilder than any hand's.</summary>
internal sealed class Monkey(Playthrough run, Dice dice)
{
    private const float OffScreen = 400;

    /// <summary>Plays for so long, starting the level again whenever it has ended.</summary>
    /// <param name="thenFinish">Whether the level's player takes over afterwards, and must bring it to an end.</param>
    public static Result Play(string scene, int seed, float seconds, bool thenFinish)
    {
        using var run = Playthrough.OfLevel(scene, seed);
        run.AwaitLevel();

        var (monkey, until) = (new Monkey(run, new Dice(seed + 2000)), Time.UnscaledNow + seconds);
        while (Time.UnscaledNow < until)
        {
            monkey.Act();
            if (run.Reported is not null) monkey.StartOver();
        }

        var player = Player.Of(scene);
        if (!thenFinish || player.Routes[0].Ends == Outcome.Open) return new Result(Outcome.Open, seconds);

        player.Hand = run.Hand;
        var (takenOverAt, ended) = (run.Seconds, run.Play(player.PlayOn));
        var result = new Result(ended ?? Outcome.Stuck, run.Seconds - takenOverAt,
            ended is null ? "It could not be finished." : null);
        run.Hand.Wait(RouteRun.Aftermath);
        return result;
    }

    /// <summary>One touch: a tap, a hold or a few strokes, and a pause.</summary>
    private void Act()
    {
        run.Input.MoveTo(PressPoint());
        run.Input.SetButton(down: true);
        for (var strokes = dice.Range(0, 5); strokes > 0; strokes--) Stroke();
        if (dice.Chance(0.3f)) run.Hand.Wait(dice.Range(0, 2f));
        run.Input.SetButton(down: false);
        run.Step();
        run.Hand.Wait(dice.Chance(0.1f) ? dice.Range(0, 2.5f) : dice.Range(0, 0.25f));
    }

    private void Stroke()
    {
        var from = run.Input.FedPosition;
        var to = dice.Chance(0.5f) ? from + new Vector2(dice.Spread(250), dice.Spread(250)) : Anywhere(OffScreen);
        for (int frame = 1, frames = dice.Range(1, 40); frame <= frames; frame++)
        {
            run.Step();
            run.Input.MoveTo(from.LerpTo(to, (float)frame / frames));
        }
    }

    /// <summary>Often low, where the cabins and sliders are, and never on the shell's own buttons.</summary>
    private Vector2 PressPoint()
    {
        for (var tries = 0; tries < 20; tries++)
        {
            var point = dice.Chance(0.4f)
                ? new Vector2(dice.Range(100, 980f), dice.Range(200, 520f))
                : Anywhere(OffScreen / 8);
            if (Canvas.ReceiverAt(point)?.Scene is null or LevelScene) return point;
        }
        return -Vector2.One;
    }

    private Vector2 Anywhere(float margin) =>
        new(dice.Range(-margin, Screen.Width + margin), dice.Range(-margin, Screen.Height + margin));

    private void StartOver()
    {
        for (var until = run.Seconds + RouteRun.Aftermath; run.Seconds < until;) Act();
        TG_Manager._instance.StartLevel();
        run.AwaitLevel();
    }
}
