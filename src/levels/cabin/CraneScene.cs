namespace Sitework.Levels;

/// <summary>The dressing that the scenes with a tower crane have in common.</summary>
public abstract class CraneScene : LevelScene
{
    /// <summary>The layer of everything that a ground mark can lie on.</summary>
    protected const int SurfaceLayer = 12;

    protected static TouchController Cabin => TouchController.tc;

    /// <summary>Keeps something in the scene in step with a condition.</summary>
    protected static void Tell(Func<bool> of, Action<bool> show) =>
        new Node("Telltale").Add(new Telltale { Of = of, Show = show });

    protected static void AddCrane(Vector3 at, float height, float jibLength, Node arm, Color? color = null)
    {
        var crane = TowerCrane.Build(height, jibLength, color);
        crane.Node.At(at);
        crane.Carry(arm);
    }

    /// <summary>A ring for the ground, with a faint line up to the hook by which the eye finds it.</summary>
    protected static Node PlumbMark(Node hook, float radius)
    {
        var mark = Markers.Target(radius, Material.Transparent(Color.White, unlit: true));
        var line = Rope.Between(mark, hook, radius * 0.06f, Color.White).Node.Require<MeshRenderer>();
        line.Material = Material.Transparent(Color.White.WithAlpha(0.6f), unlit: true);
        return mark;
    }

    /// <summary>Has the cabin's button green while a press would do something, and red otherwise.</summary>
    protected static void ColorButton(ControlPanel panel, Func<bool> isReady) =>
        Tell(isReady, ready => panel.ButtonCap.Material.Color = ready ? Palette.GoGreen : Palette.Red);

    protected static void AddOnlooker(int number, Vector3 at, float yaw, Clip pastime, Func<bool> cheersWhen)
    {
        var worker = new Person(Outfit.Worker(number), "Worker").At(at, yaw)
            .Plays(pastime, from: number * 0.23f).CanCheer(number % 2 == 0 ? PersonClips.Cheer : PersonClips.Dance);
        Cue(cheersWhen, worker.Cheer);
    }

    /// <summary>Shows a hand on a control while a condition holds and no control is held.</summary>
    protected void HintWhile(Func<bool> isDue, Node pick, Gesture gesture, string caption)
    {
        var hand = ControlPanel.Hint(Hud, pick, gesture, caption).Node;
        Hud.Add(new ShownWhile { Shown = hand, Condition = () => Cabin.typeofbutton == "" && isDue() });
    }
}
