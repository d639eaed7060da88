/*
 * Builds the clapboard, the replay frame and the question card on the hud, hidden, and returns
 * them for the manager to show. Clapboard and ReplayOverlay promise what their child 0 is, so the
 * order in which children are added matters. The two answers call their own component, which
 * closes the card and reports the win to the manager.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.HelmetTest;

/// <summary>What the test lays over the picture. Each starts switched off.</summary>
internal static class HelmetTestScreens
{
    private static readonly Sprite Stripes = new(560, 80, canvas =>
    {
        // Four slanted stripes start at x 50, 180, 310 and 440. Each leans 40 to the left going
        // down, so they span 10 to 502.
        canvas.Box(0, 0, 560, 80, 14, Palette.Navy);
        for (var x = 50; x < 520; x += 130) canvas.Shape($"M{x} 6h62l-40 68h-62Z", Color.White);
    });

    private static readonly Sprite Viewfinder = new(920, 1340, canvas =>
        canvas.Line("M10 150V10H150M770 10H910V150M910 1190V1330H770M150 1330H10V1190", Color.White, 16));

    /// <summary>Its arm snaps shut just as child 0, the flash, is due.</summary>
    public static Node Clapboard(Node hud)
    {
        var board = hud.Cover("Clapboard").Hidden();
        // The flash has to be added before the slate to be child 0.
        board.Cover("Flash").Hidden().Add(new Image { Color = Color.White.WithAlpha(0.7f) });
        var slate = Skin.Well(board, 560, 400, Palette.Navy).At(0, -60).Node.Turned(roll: 6);
        Skin.Label(slate, "HELMET TEST", 68, Color.White).At(0, 20);
        Skin.Label(slate, "TAKE 1", 60, Palette.MachineYellow).At(0, -100);
        Skin.Icon(slate, Stripes, 80).At(0, 165);

        // The hinge is at the slate's top left, and the arm's middle is 280 to its right, so the
        // arm swings about its end.
        var hinge = slate.Element("Hinge").At(-280, 210);
        Skin.Icon(hinge, Stripes, 80).At(280, 40);
        // The clip finds the hinge by its name, and turns it from 32 degrees to 0, slowly at first
        // and then fast.
        board.Add(new Animator())
            .AddState("Clap", new Clip(0.2f).Turn("Hinge", (0, 0, 0, 32), (0.2f, 0, 0, 0, Ease.InCubic)));
        return board;
    }

    /// <summary>A viewfinder, whose child 0 is the red mark.</summary>
    public static Node ReplayOverlay(Node hud)
    {
        var overlay = hud.Cover("Replay").Hidden();
        Skin.Icon(overlay, Icons.Disc, 70, Palette.Red).At(-350, 490);
        Skin.Headline(overlay, "REPLAY", 76).At(-130, 490);
        Skin.Icon(overlay, Viewfinder, 1340).At(0, -70);
        return overlay;
    }

    public static (Node Panel, RT_questionsC Sturdy, RT_questionsC Flimsy) Question(Node hud)
    {
        // The tween belongs to the card and plays whenever it is switched on, growing it from 0.6
        // to full size.
        var card = Skin.Card(hud, 920, 380).At(Anchor.Bottom, 0, 360).Node.Hidden().With(new TweenPreset
        {
            PlaysOnEnable = true,
            Make = node => node.Scaled(0.6f).TweenScale(1, 0.3f).Eased(Ease.OutBack),
        });
        Skin.Label(card, "How was the helmet?", 68).At(0, 100);
        return (card, Answer("Sturdy", -215, Palette.Blue), Answer("Flimsy", 215, Palette.SafetyOrange));

        RT_questionsC Answer(string word, float x, Color color)
        {
            // The answer is made before its button, which needs the handler, and then joins the
            // button's node.
            var answer = new RT_questionsC();
            return Skin.Button(card, word, answer.Controll, color, width: 390).At(x, -65).Node.Add(answer);
        }
    }
}
