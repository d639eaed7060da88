namespace Sitework.Shell;

/// <summary>Confetti and a word of praise, which leave the finished level in view.</summary>
internal static class Celebration
{
    private const float FieldOfView = 40;

    /// <summary>From here the screen is about 8 units high and 4.5 wide.</summary>
    private static readonly Vector3 CameraAt = new(0, 0, -11);

    public static EffectComplete Build(Node parent)
    {
        var root = parent.Child("Celebration");
        var show = root.Child("Show").Hidden();

        var stage = Pieces.OverlayStage(show, "Cannons", ShellOrders.Confetti, CameraAt, FieldOfView);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var cannon = Confetti(stage, new Vector3(side * 2.5f, -3.6f, 0));
            cannon.Node.Turned(roll: side * 17);
            cannon.Style = cannon.Style with { Spread = (0, 20), Speed = (9, 27), Life = (1.5f, 2) };
        }

        var praise = Canvas.Create("Praise", ShellOrders.Praise, show).Node.Element("Banner").At(0, 410);
        for (var i = -1; i <= 1; i++)
        {
            Skin.Icon(praise, Icons.Star, i == 0 ? 170 : 130).At(i * 165, i == 0 ? 170 : 140).Node
                .Turned(roll: i * -15).PopsIn(0.45f + i * 0.17f, fromScale: 2.2f);
        }
        // The words pop in solid: faded in as well, they would read as a washed-out smudge while still small.
        Skin.Headline(praise, "Well done!", 140).Node.PopsIn(fromScale: 0.3f, fades: false).Rocking(2);
        return root.Add(new EffectComplete { cam = show });
    }

    /// <summary>Lets a little confetti fall over a panel when it is shown.</summary>
    public static void Shower(Node panel)
    {
        var stage = Pieces.OverlayStage(panel, "Shower", ShellOrders.Confetti, CameraAt, FieldOfView);
        var shower = Confetti(stage, new Vector3(0, 4.3f, 0));
        shower.Bursts.Clear();
        shower.Bursts.Add(new Burst(9, Cycles: 6, Interval: 0.12f));
        shower.Style = shower.Style with { Area = new(6, 0, 0), Direction = Vector3.Down, Speed = (1, 6) };
    }

    private static ParticleSystem Confetti(Node stage, Vector3 at)
    {
        var confetti = Effects.Confetti();
        confetti.Node.Under(stage).At(at).Scaled(0.7f).OnLayer(Layers.Interface);
        return confetti;
    }
}
