using Sitework.Engine.UI;

namespace Sitework.Levels;

/// <summary>
/// The scene of a level. Every class that derives from it is in the build, under its name less "Scene". A subclass
/// keeps its coordinates at the top, and its <see cref="Scene.Build"/> reads as a description of the place.
/// </summary>
public abstract class LevelScene : Scene
{
    private const float GroundThickness = 4;

    /// <summary>Every level scene, by name.</summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        .. typeof(LevelScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LevelScene)) && !type.IsAbstract)
            .Select(type =>
                new SceneEntry(type.Name[..^nameof(Scene).Length], () => (Scene)Activator.CreateInstance(type)!))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The level's own canvas, for its hints, bars and touch panel. It lies under the shell's header.
    /// </summary>
    protected Node Hud => field ??= Canvas.Create("Canvas").Node;

    /// <summary>
    /// Adds the solid that things stand on, with its top at <paramref name="center"/>. It is not drawn.
    /// </summary>
    protected static Node SolidGround(float size = 200, Vector3 center = default, string name = "Ground") =>
        new Node(name)
            .At(center)
            .With(new BoxCollider
            {
                Center = Vector3.Down * GroundThickness / 2,
                Size = new(size, GroundThickness, size),
            });

    /// <summary>Adds an unseen trigger box, centred on <paramref name="at"/>.</summary>
    protected static Node Zone(string name, Vector3 at, Vector3 size) =>
        new Node(name).At(at).With(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>
    /// Has something happen in the scene the first time that a condition holds: a cheer, a puff of dust.
    /// </summary>
    protected static void Cue(Func<bool> when, Action then) =>
        new Node("Cue").Add(new Cue { When = when, Then = then });

    /// <summary>
    /// Adds an unseen panel that covers the screen and gives the pointer's events to <paramref name="handler"/>.
    /// </summary>
    protected T OnTouchPanel<T>(T handler) where T : Component, ITakesPointer =>
        TouchPanel.Create(Hud).Node.Add(handler);

    /// <summary>
    /// The hint of a level in which the finger steers someone about: a figure of eight low on the screen, with its
    /// caption close above it, so that both keep below the feet of whoever is steered.
    /// </summary>
    protected static HintHand SteeringHint(Node parent, string caption)
    {
        var hand = HintHand.Create(parent, Gesture.FigureOfEight(420), caption).At(Anchor.Bottom, 0, 280);
        hand.CaptionRise = 70;
        return hand;
    }
}
