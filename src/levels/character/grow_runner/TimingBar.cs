using Sitework.Engine.UI;

namespace Sitework.Levels.GrowRunner;

/// <summary>The bar at the finish: an arrow sweeps over red, orange and green, and a tap anywhere stops it.</summary>
public static class TimingBar
{
    /// <summary>How far the arrow goes either way, and the seconds that it takes from end to end.</summary>
    public const float Reach = 400, SweepSeconds = 1;

    private const float OrangeReach = 300, Height = 90;

    public static (Button Bar, Node Arrow) Build(Node hud)
    {
        var bar = hud.Cover("Timing bar").Hidden();
        TouchPanel.Create(bar);
        var card = Skin.Pill(bar, 2 * Reach + 90, Height + 60).At(0, -560).Node;
        Skin.Well(card, 2 * Reach + 40, Height, Palette.Red);
        Skin.Well(card, 2 * OrangeReach, Height, Palette.SafetyOrange);
        Skin.Well(card, GR_player.PerfectTo - GR_player.PerfectFrom, Height, Palette.GoGreen)
            .At((GR_player.PerfectFrom + GR_player.PerfectTo) / 2, 0);
        Skin.Headline(bar, "Tap on green!", 84).At(0, -350);

        var arrow = card.Element("Arrow");
        Skin.Well(arrow, 46, Height + 110, Palette.Navy);
        Skin.Well(arrow, 26, Height + 90, Color.White);
        arrow.Add(new Animator()).AddState("Sweep", new Clip(2 * SweepSeconds, loops: true)
            .Move(Clip.Self, time => Vector3.Right * Reach * (2 * Maths.PingPong(time / SweepSeconds, 1) - 1)));
        return (bar.Add(new Button()), arrow);
    }
}
