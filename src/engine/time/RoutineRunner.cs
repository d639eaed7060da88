/*
 * Start runs a routine at once up to its first wait. Resume then ticks the listed ones for one
 * phase of the frame. Stopping only marks a routine, and Resume drops it from the list after its
 * pass.
 */
namespace Sitework.Engine;

/// <summary>Resumes routines and delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Game game)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps, bool isDelayedCall = false)
    {
        var routine = new Routine(owner, steps, isDelayedCall);
        // With its owner dead or switched off, a routine ends before its first step and is not
        // listed.
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        game.Guard(routine, static started => started.Advance());
        return routine;
    }

    public Routine Delay(Component? owner, Wait wait, Action action)
    {
        return Start(owner, Steps(), isDelayedCall: true);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAll(Component owner, bool delayedCalls)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls) routine.Stop();
        }
    }

    public void Resume(Wait.Phase phase)
    {
        // The count is taken first, so a routine started during this pass is not ticked until a
        // later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && game.Runs(routine.Owner?.Node))
                game.Guard((routine, phase), static due => due.routine.Tick(due.phase));
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
