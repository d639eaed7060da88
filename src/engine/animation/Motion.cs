namespace Sitework.Engine;

/// <summary>What an animator's state plays: a <see cref="Clip"/> or a <see cref="Blend"/> of clips.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Whether it starts over at its end; else it holds its last pose.</summary>
    public abstract bool Loops { get; }

    /// <summary>The seconds that one pass takes with the animator's present parameters.</summary>
    internal abstract float LengthIn(Animator animator);

    /// <param name="progress">The place in the pass, from 0 to 1.</param>
    internal abstract void Mix(Animator animator, Poser poser, float progress, float weight);
}
