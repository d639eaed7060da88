using Sitework.Engine.UI;

namespace Sitework.Art;

/// <summary>
/// The "+1" that announces a gain or a loss. Each is an element of a canvas that starts switched off, and pops up
/// whenever it or a copy of it is switched on. Its own pose is left to the level.
/// </summary>
public static class FloatingText
{
    private const string Words = "Words";
    private const float FontSize = 96, DriftSeconds = 0.7f, DriftHeight = 150;

    /// <summary>One that stays, for a script to copy, move and destroy. It is yellow by default.</summary>
    public static Node Template(Node parent, string text = "+1", Color? color = null) =>
        Create(parent, text, color, Popping(0.2f));

    /// <summary>One that rises, fades and switches itself off again, for a pool.</summary>
    public static Node Drifting(Node parent, string text = "+1", Color? color = null)
    {
        var drift = Popping(DriftSeconds)
            .Move(Words, (0, 0, 0, 0), (DriftSeconds, 0, DriftHeight, 0, Ease.OutQuad))
            .Drive(Words, Fade, (DriftSeconds * 0.6f, 1), (DriftSeconds, 0))
            .Show(Clip.Self, until: DriftSeconds);
        return Create(parent, text, color, drift);

        static void Fade(Node words, float opacity) => words.Require<Group>().Opacity = opacity;
    }

    private static Clip Popping(float length) => new Clip(length).Scale(Words, (0, 0.4f), (0.18f, 1, Ease.OutBack));

    private static Node Create(Node parent, string text, Color? color, Clip clip)
    {
        var root = parent.Element("Floating text").Hidden();
        Skin.Headline(root, text, FontSize, color ?? Palette.MachineYellow).Named(Words).Node.Add(new Group());
        root.Add(new Animator()).AddState("Pop", clip);
        return root;
    }
}
