using System.Runtime.ExceptionServices;

namespace Sitework.Testing;

/// <summary>
/// A game with no window, driven frame by frame as a player would. A fault in any callback fails the test.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly List<Exception> faults = [];

    public TestGame(GameOptions? options = null)
    {
        Game = new Game(options ?? new GameOptions());
        Game.Faulted += faults.Add;
        Game.LogBook.Written += (_, message) => Logged.Add(message);
    }

    public Game Game { get; }

    /// <summary>Every line written to the log so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Opens a scene that <paramref name="build"/> lays out, in place of all others.</summary>
    public void Open(Action build) => Open(new InlineScene(build));

    /// <summary>Opens a scene as above, and hands back what it made.</summary>
    public T Open<T>(Func<T> build)
    {
        T made = default!;
        Open(new InlineScene(() => made = build()));
        return made;
    }

    public void Open(Scene scene)
    {
        Game.Open(scene);
        ThrowFaults();
    }

    /// <summary>Opens a scene, lets it settle, and hands back its component of a kind.</summary>
    public T OpenAndFind<T>(Scene scene, int afterFrames) where T : class
    {
        Open(scene);
        Step(afterFrames);
        return Scenes.FindComponent<T>()!;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            ThrowFaults();
        }
    }

    /// <summary>Runs so many seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds, and returns the seconds of real time that took.</summary>
    /// <exception cref="TimeoutException">It did not come to hold in time.</exception>
    public float RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frames = 0; frames <= withinSeconds * Time.FramesPerSecond; frames++, Step())
        {
            if (condition()) return frames * Time.UnscaledDelta;
        }
        throw new TimeoutException($"The condition did not hold within {withinSeconds} s.");
    }

    public void Press(Vector2 at)
    {
        Game.Input.MoveTo(at);
        Game.Input.SetButton(down: true);
        Step();
    }

    /// <summary>Moves the pointer evenly to a screen point.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Game.Input.FedPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.Input.MoveTo(from.LerpTo(point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Game.Input.SetButton(down: false);
        Step();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Type(Key key)
    {
        Game.Input.SetKey(key, down: true);
        Step();
        Game.Input.SetKey(key, down: false);
    }

    public void Dispose()
    {
        Game.Dispose();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults is not [var first, ..]) return;

        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }

    private sealed class InlineScene(Action build) : Scene
    {
        protected override void Build() => build();
    }
}
