namespace Sitework.Playtest;

/// <summary>
/// The scripted player of the level whose name it bears, as in "RoofClawPlayer". It may read the scene, and acts only
/// through its <see cref="Hand"/>.
/// </summary>
internal abstract class Player
{
    /// <summary>The first is the one that is timed and photographed: a win, where the level has one.</summary>
    public abstract Route[] Routes { get; }

    /// <summary>The second of the first route, and the screen height, about which the level's logo is taken.</summary>
    public abstract (float Seconds, float Height) Logo { get; }

    public Hand Hand { get; set; } = null!;

    /// <exception cref="InvalidOperationException">The level has no player.</exception>
    public static Player Of(string scene) =>
        typeof(Player).Assembly.GetType($"{typeof(Player).Namespace}.{scene}Player") is { } type
            ? (Player)Activator.CreateInstance(type)!
            : throw new InvalidOperationException($"{scene} has no scripted player.");

    /// <summary>
    /// Plays as well as it can, from wherever things stand and in whichever variant, until the level ends.
    /// </summary>
    public abstract void PlayOn();

    /// <summary>The first such component on an active object.</summary>
    protected static T Find<T>() where T : class =>
        Scenes.FindComponent<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Where an object is on the screen.</summary>
    protected static Vector2 Seen(Node node) => Seen(node.Position);

    protected static Vector2 Seen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    /// <summary>Ends the route as an error unless what it set out to bring about has happened.</summary>
    protected static void Expect(bool holds, string what)
    {
        if (!holds) throw new InvalidOperationException($"Expected that {what}.");
    }
}
