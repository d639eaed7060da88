using System.Collections.Concurrent;
using Sitework.Engine.UI;

namespace Sitework.Engine;

/// <summary>
/// One run of the game, with or without a window. Its host feeds <see cref="Input"/> and calls <see cref="Step"/>;
/// scripts reach it through the static classes (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Prefs"/>, ...).
/// A process holds one at a time.
/// </summary>
public sealed class Game : IDisposable
{
    private static readonly DateTimeOffset FixedStartDate = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    private static Game? current;

    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Starts a run. The first scene loads at the end of the first frame.</summary>
    /// <exception cref="InvalidOperationException">Another game has not been disposed.</exception>
    public Game(GameOptions options)
    {
        if (current is not null) throw new InvalidOperationException("A game is running already.");

        current = this;
        WarmUp.Start();
        Options = options;
        Dice = new Dice(options.Seed);
        LooksDice = new Dice(~options.Seed);
        Data = new DataFolder(options.DataFolder, options.Terminal);
        LogBook = new LogBook(Data, options.Terminal);
        Prefs = new PrefStore(Data);
        PointerRouter = new PointerRouter(this);
        Stage = new Stage(this);
        Stage.Cleared += Simulation.ResetSceneSettings;
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        if (options.Scenes.Count > 0) Scenes.Load(0);
    }

    /// <summary>Raised for every exception that a callback let out. Tests and playtests fail on it.</summary>
    public event Action<Exception>? Faulted;

    /// <exception cref="InvalidOperationException">No game is running.</exception>
    public static Game Current => current ?? throw new InvalidOperationException("No game is running.");

    public GameOptions Options { get; }

    public InputFeed Input { get; } = new();

    public DataFolder Data { get; }

    public LogBook LogBook { get; }

    public Quality Quality { get; } = new();

    /// <summary>What there is to draw.</summary>
    public Drawables Drawables { get; } = new();

    /// <summary>Why the game cannot go on, once a <see cref="FatalException"/> has been thrown.</summary>
    public string? FatalError { get; private set; }

    /// <summary>Whether the app is in the background. The host runs no frames then.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>
    /// While this is set, as under a full-screen advert, only that object and its children run and get input; the
    /// rest of the game stands still.
    /// </summary>
    public Node? Foreground
    {
        get => field is { IsActiveInScene: true } ? field : null;
        set;
    }

    /// <summary>
    /// False after a frame that loaded a scene: its first-frame calls should come before its first picture.
    /// </summary>
    public bool IsPresentable => !Stage.LoadedThisFrame;

    internal Clock Clock { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal PointerRouter PointerRouter { get; }

    internal SpriteCache Sprites { get; } = new();

    internal List<IOptionContainer> OptionContainers { get; } = [];

    internal Dice Dice { get; }

    /// <summary>The randomness of shakes and particles, kept apart so that a change of looks changes no play.</summary>
    internal Dice LooksDice { get; }

    internal PrefStore Prefs { get; }

    internal Simulation Simulation { get; } = new();

    internal Stage Stage { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal DateTimeOffset WallClock =>
        Options.WallClock?.GetLocalNow() ?? FixedStartDate.AddSeconds(Time.UnscaledNow);

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        if (FatalError is not null) return;

        var physicsSteps = Clock.Advance(held: Foreground is not null);
        Tweens.BeginFrame();
        Input.BeginFrame();
        PointerRouter.Dispatch();
        while (posted.TryDequeue(out var action)) Guard(action);

        Callbacks.RunFirstFrames(this);
        for (var left = physicsSteps; left > 0; left--) StepPhysics(left);

        Callbacks.Frame.Run(this);
        Routines.Resume(Wait.Phase.AfterFrameCalls);
        Tweens.Advance();
        Callbacks.Animate.Run(this);
        Tweens.LayShakesOver();
        Callbacks.LateFrame.Run(this);
        Routines.Resume(Wait.Phase.EndOfFrame);

        Stage.EndFrame();
        Prefs.SaveChanges();
        LogBook.EndFrame();
    }

    /// <summary>Opens a scene that is not in the build, at once. For tests and tools.</summary>
    public void Open(Scene scene, bool additive = false) => Stage.Load(scene, additive);

    /// <summary>Tells the scripts that the app went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;

        IsPaused = paused;
        Callbacks.AppPause.Run(this, evenWhenHeld: true);
        Prefs.SaveChanges();
    }

    /// <summary>Has <paramref name="action"/> run at the start of a frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Dispose()
    {
        if (current != this) return;

        Stage.Close();
        Simulation.Dispose();
        Prefs.SaveChanges();
        LogBook.Dispose();
        current = null;
    }

    /// <summary>Whether an object takes part in this frame. See <see cref="Foreground"/>.</summary>
    internal bool Runs(Node? node) => Foreground is not { } foreground || node?.IsUnder(foreground) == true;

    internal void Guard(Action callback) => Guard(callback, static call => call());

    /// <summary>Calls into a script. What it throws is reported, and the frame goes on.</summary>
    internal void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault)
    {
        if (fault is FatalException)
        {
            FatalError ??= fault.Message;
            Log.Error(fault.Message);
        }
        // After a fatal error, scripts that find their partners missing would only bury its message.
        else if (FatalError is null)
        {
            LogBook.Write(LogLevel.Fault, fault.ToString());
            Faulted?.Invoke(fault);
        }
    }

    private void StepPhysics(int stepsLeft)
    {
        Callbacks.PhysicsStep.Run(this);
        Guard(stepsLeft, static left => Current.Simulation.Step(left));
        Routines.Resume(Wait.Phase.AfterPhysicsStep);
    }
}
