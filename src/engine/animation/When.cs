namespace Sitework.Engine;

/// <summary>The condition of an animator's transition. Join conditions with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, params string[] triggers) => (Holds, Triggers) = (holds, triggers);

    /// <summary>The present state has played one whole pass.</summary>
    public static When Finished { get; } = Past(1);

    internal Func<Animator, bool> Holds { get; }

    /// <summary>The triggers that taking the transition uses up.</summary>
    internal string[] Triggers { get; }

    public static When operator &(When a, When b) =>
        new(animator => a.Holds(animator) && b.Holds(animator), [.. a.Triggers, .. b.Triggers]);

    public static When Trigger(string name) => new(animator => animator.GetBool(name), name);

    public static When True(string parameter) => new(animator => animator.GetBool(parameter));

    public static When False(string parameter) => new(animator => !animator.GetBool(parameter));

    public static When Equal(string parameter, int value) => new(animator => animator.GetInt(parameter) == value);

    /// <summary>The present state has played so many passes.</summary>
    public static When Past(float passes) => new(animator => animator.Progress >= passes);
}
