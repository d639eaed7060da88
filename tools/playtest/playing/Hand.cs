namespace Sitework.Playtest;

/// <summary>
/// A human hand on the mouse: it takes a moment to react, moves no faster than a hand can, and misses its aim a
/// little. Every call runs the game's frames for as long as the act takes. Points are screen units.
/// </summary>
internal sealed class Hand(Playthrough game, Dice dice)
{
    public const float ReactionSeconds = 0.2f, TopSpeed = 3000, Unsteadiness = 15;

    private const int ReactionFrames = (int)(ReactionSeconds * Time.FramesPerSecond);
    private const float TapSeconds = 0.05f;

    /// <summary>How far off its aim the hand is; drawn afresh for every press and every stroke.</summary>
    private Vector2 miss;

    public Vector2 Position => game.Input.FedPosition;

    public bool IsDown { get; private set; }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--) game.Step();
    }

    /// <summary>Watches until something is so, or for so long at most, and then takes its moment to react.</summary>
    /// <returns>Whether it came to be so.</returns>
    public bool WaitUntil(Func<bool> condition, float atMostSeconds = float.PositiveInfinity)
    {
        var until = game.Seconds + atMostSeconds;
        bool holds;
        while (!(holds = condition()) && game.Seconds < until) game.Step();
        Wait(ReactionSeconds);
        return holds;
    }

    /// <summary>Moves in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, float speed = TopSpeed)
    {
        miss = Outlines.OnCircle(dice.Range(0f, 360)) * dice.Range(0, Unsteadiness);
        while (Position != point + miss) StepToward(point, speed);
    }

    /// <summary>Lifts if need be, goes to a point and presses.</summary>
    /// <exception cref="InvalidOperationException">The point is off the screen.</exception>
    public void Press(Vector2 at)
    {
        if (!Screen.Contains(at))
            throw new InvalidOperationException($"{at} is off the screen, and cannot be pressed.");

        Release();
        MoveTo(at);
        SetButton(down: true);
    }

    public void Release()
    {
        if (IsDown) SetButton(down: false);
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Wait(TapSeconds);
        Release();
    }

    /// <summary>Presses, strokes and lifts.</summary>
    public void Swipe(Vector2 from, Vector2 to, float speed = TopSpeed / 2)
    {
        Press(from);
        MoveTo(to, speed);
        Release();
    }

    /// <summary>
    /// Keeps moving to where <paramref name="aim"/> says until the condition holds, or for so long at most. What it
    /// sees reaches the hand <see cref="ReactionSeconds"/> late, the end as well, so a good aim looks ahead.
    /// </summary>
    /// <returns>Whether the condition came to hold.</returns>
    public bool Steer(Func<Vector2> aim, Func<bool> until, float atMostSeconds = float.PositiveInfinity,
        float speed = TopSpeed)
    {
        var (seen, giveUp) =
            (new Queue<Vector2>(Enumerable.Repeat(Position - miss, ReactionFrames)), game.Seconds + atMostSeconds);
        bool holds;
        while (!(holds = until()) && game.Seconds < giveUp)
        {
            seen.Enqueue(aim());
            StepToward(seen.Dequeue(), speed);
        }
        while (seen.TryDequeue(out var point)) StepToward(point, speed);
        return holds;
    }

    private void StepToward(Vector2 point, float speed)
    {
        game.Input.MoveTo(Position.MoveTowards(point + miss, MathF.Min(speed, TopSpeed) * Time.UnscaledDelta));
        game.Step();
    }

    private void SetButton(bool down)
    {
        game.Input.SetButton(IsDown = down);
        game.Step();
    }
}
