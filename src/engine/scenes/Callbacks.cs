/*
 * Sorts components into rounds by the callbacks that their type overrides, which reflection finds
 * once per type. Update must be called after IsLive has changed, in either direction. A component
 * that has yet to have its first frame also waits in a list, and Round.Run passes over it until
 * RunFirstFrames has reached it.
 */
using System.Reflection;

namespace Sitework.Engine;

/// <summary>Knows which live components override which per-frame callback, and calls only those.</summary>
internal sealed class Callbacks
{
    private readonly Dictionary<Type, Round[]> roundsByType = [];
    private readonly List<Component> awaitingFirstFrame = [];
    private long serial;

    public Round PhysicsStep { get; } = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());

    public Round Frame { get; } = new(nameof(Component.OnFrame), static c => c.OnFrame());

    public Round Animate { get; } = new(nameof(Component.OnAnimate), static c => c.OnAnimate());

    public Round LateFrame { get; } = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    public Round AppPause { get; } = new(nameof(Component.OnAppPause), static c => c.OnAppPause(Game.Current.IsPaused));

    public long NextSerial() => ++serial;

    /// <summary>Notes that a component has come to be live or has stopped being so.</summary>
    public void Update(Component component)
    {
        // One that goes off and on again while it waits is listed twice; HasHadFirstFrame makes
        // the second entry count for nothing.
        if (component.IsLive && !component.HasHadFirstFrame) awaitingFirstFrame.Add(component);

        var type = component.GetType();
        if (!roundsByType.TryGetValue(type, out var rounds))
            roundsByType[type] = rounds =
                Array.FindAll([PhysicsStep, Frame, Animate, LateFrame, AppPause], r => r.IsTakenBy(type));
        foreach (var round in rounds) round.Members.Update(component);
    }

    /// <summary>Makes the first-frame calls, also of the components that those calls switch on.</summary>
    public void RunFirstFrames(Game game)
    {
        // Each pass takes what the calls of the last one switched on. Components that the game
        // does not run stay in the list, and the loop ends when only they are left.
        while (awaitingFirstFrame.Count > 0 && TakeDue(game) is { Count: > 0 } due)
        {
            foreach (var component in due)
            {
                if (!component.IsLive || component.HasHadFirstFrame) continue;

                // Set before the call, so that a first frame that fails is not tried again.
                component.HasHadFirstFrame = true;
                game.Guard(component, static c => c.OnFirstFrame());
            }
        }
    }

    private List<Component> TakeDue(Game game)
    {
        var due = awaitingFirstFrame.FindAll(c => game.Runs(c.Node));
        awaitingFirstFrame.RemoveAll(c => game.Runs(c.Node));
        due.Sort(Component.CallOrder);
        return due;
    }

    /// <summary>One callback and the components that take it.</summary>
    internal sealed class Round(string method, Action<Component> call)
    {
        public LiveSet<Component> Members { get; } = new();

        /// <summary>
        /// Reflection finds the most derived override; if Component itself declares it, the type
        /// has none.
        /// </summary>
        public bool IsTakenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

        public void Run(Game game, bool evenWhenHeld = false)
        {
            foreach (var component in Members.Snapshot)
            {
                // Asked anew, since an earlier call in this round may have switched the component
                // off.
                if (component.IsLive && component.HasHadFirstFrame && (evenWhenHeld || game.Runs(component.Node)))
                    game.Guard(component, call);
            }
        }
    }
}
