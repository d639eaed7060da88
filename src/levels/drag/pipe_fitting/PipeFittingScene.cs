using Sitework.Engine.UI;
using static Sitework.Levels.PipeFitting.PipeFittingModels;

namespace Sitework.Levels.PipeFitting;

/// <summary>A crew in a trench bends two pipes from a leaking water main over to the pipes of the houses.</summary>
public sealed class PipeFittingScene : LevelScene
{
    /// <summary>
    /// The bulldozer leaves along the world's -z, which this turn makes the site's +x: along the far bank, away from
    /// the last view. The places below are the site's own.
    /// </summary>
    private const float SiteYaw = 90;

    private const float Depth = 0.8f, PipeHeight = 0.27f, PipeLength = 4.7f, PipeX = 1.5f, ArmsLength = 0.6f;
    private const float SliderRange = 55, SliderWidth = 800, SliderSpacing = 130, HandleDivisor = 0.4f;

    /// <summary>
    /// In degrees: a joint turns under one degree a frame however fast the finger goes, so that a stroke through the
    /// setting angle always stops in its window, one degree wide.
    /// </summary>
    private const float TurnPerSecond = 50;
    private const int MostJoints = 3, CrewSize = 3;

    /// <summary>For each layout, the bends of its left and its right pipe.</summary>
    private static readonly Side[][][] Layouts =
    [
        [[Side.Left], [Side.Right, Side.Left]],
        [[Side.Left, Side.Right], [Side.Right, Side.Left, Side.Left]],
    ];

    private static readonly Bounds Pit = Bounds.Between(new(-4.8f, 0, -1.6f), new(4.8f, Depth, 5.6f));
    private static readonly Bounds Plot = Bounds.Between(new(-8.6f, 0, -6), new(22, Depth, 9.8f));
    private static readonly Vector3[] CrewPath = [new(-0.9f, 0, 2.2f), new(-0.3f, 0, 1.1f), new(0.3f, 0, 2)];
    /// <summary>
    /// A pipe's view stands out past its own side of the trench, so that the crew stand apart behind it, facing us.
    /// </summary>
    private static readonly Vector3 ViewOffset = new(4.6f, 5, -6.3f), ViewLead = new(0, 0, 0.1f);
    /// <summary>
    /// The steps off the laid pipe: they start when he has set it down and end as the last view comes to rest and the
    /// cheering begins, at a walking pace.
    /// </summary>
    private const float StepOffDelay = 0.5f, StepOffTurn = 0.3f, StepOffSeconds = 0.55f, StepOffLength = 0.9f;

    private static readonly Vector3 Parking = new(7.4f, Depth, 8.6f);
    private static readonly Vector3 FinishView = new(-3, 14, -4.6f), FinishFocus = new(1.4f, 0.4f, 3.1f);

    private Node site = null!;
    private List<Slider> sliders = null!;

    protected override void Build()
    {
        site = new Node("Site").Turned(SiteYaw);
        var middle = site.ToWorld(Plot.Center.WithY(Depth));
        Surroundings.Suburb(
            this, new PlayArea(Plot.Size.X, Plot.Size.Z) { Center = middle, Yaw = SiteYaw, HasFloor = false });
        Atmosphere = Atmosphere with { ShadowReach = 28, HazeStart = 24, HazeEnd = 150 };
        AddSite();
        MainCamera(site.ToWorld(new(3, 8.5f, -12.5f)), site.ToWorld(new(0.3f, 0, 4.5f)), fieldOfView: 45);

        var bulldozer = Earthmovers.Bulldozer().Node.Under(site).At(Parking).Turned(90);
        var layouts = site.Child("Layouts");
        sliders = [.. Enumerable.Range(0, MostJoints).Select(AddSlider)];
        new Node("Manager").Add(new FixPipeManager { sliders = sliders, levelPackage = layouts });
        foreach (var bends in Layouts) AddLayout(layouts.Child("Layout").Hidden(), bends, bulldozer);
    }

    private void AddSite()
    {
        var main = new Vector3(Pit.Max.X, PipeHeight, -0.75f);
        Trench(Pit, Plot).Rod(main.On(Side.Left), main, 0.27f, Palette.Silver, detail: 14)
            .Add(Props.Ladder(1.7f), new(-3.9f, 0, 5), new Vector3(20, 0, 0))
            .Add(Props.Toolbox(), new(0.1f, 0, 4.9f), 160).Add(Props.Bucket(), new(-3.4f, 0, 0.5f))
            .Add(Props.Barrier(), new(-2.9f, Depth, 6.2f)).Add(Props.Barrier(), new(5.5f, Depth, 4.4f), 90)
            .Add(Props.Heap(1.3f, 1, Palette.Soil), new(-6.6f, Depth, 4.5f))
            .Add(Props.PipeStack(Palette.Blue), new(-6.6f, Depth, 0.5f))
            .Add(Props.PipeStack(Palette.Blue), new(7.6f, Depth, 2.6f))
            .Add(Props.CementBags(), new(10.5f, Depth, 4.8f), 230)
            .Add(Props.Heap(1.7f, 1.3f, Palette.Soil), new(13.5f, Depth, 3))
            .Add(Props.BrickStack(), new(-4.4f, Depth, 8.4f), 12)
            .Add(Props.Cone(), new(-4.2f, Depth, -2.3f)).Add(Props.Cone(), new(4.2f, Depth, -2.3f))
            .Add(Props.Barrier(), new(-5.2f, Depth, -4), 50).Add(Props.CableDrum(), new(-6.6f, Depth, -2.6f))
            .Add(Props.WarningSign(), new(6.3f, Depth, -2.6f), -30).Add(Props.Shovel(), new(3.3f, Depth, -2.4f), 70)
            .Add(Props.Pipe(2.2f, 0.2f), new(-4.3f, Depth, 6.9f), 84)
            .Add(Props.Pipe(1.6f, 0.2f), new(-4.1f, Depth, 7.4f), 97)
            .Add(Props.Bucket(), new(3.5f, Depth, -3), 40).Add(Props.Cone(), new(2.6f, Depth, -3.4f))
            .Add(Props.Plank(2.2f), new(-4.1f, 0, 1.4f), 84).Add(Props.Plank(1.8f), new(-3.7f, 0.1f, 1.7f), 99)
            .ToNode("Trench", site);
        new Person(Outfit.Resident, "Resident").At(new(-1.1f, Depth, 6.2f), yaw: 180).Plays(PersonClips.Idle)
            .Root.Under(site);
    }

    private Slider AddSlider(int joint)
    {
        var slider = Skin.Slider(Hud, SliderWidth, -SliderRange, SliderRange)
            .At(Anchor.Bottom, 0, 250 + joint * SliderSpacing);
        slider.Interactable = joint == 0;
        slider.MostChangePerSecond = TurnPerSecond;
        return slider;
    }

    private void AddLayout(Node layout, Side[][] bends, Node bulldozer)
    {
        var (holder, ghosts) = (layout.Child("Pipes"), new List<Node>());
        var level = layout.Add(new PipeLevel
        {
            pipes = [],
            ghostPipes = ghosts,
            finishCamPos = layout.Child("Finish view", FinishView).Facing(site.ToWorld(FinishFocus)),
            crewPaths = [Array.ConvertAll(CrewPath, site.ToWorld)],
            bulldozer = bulldozer,
        });
        var crew = Enumerable.Range(0, CrewSize).Select(member => Crew.Member(member, member < 2)).ToList();
        Pipe[] pipes = [AddPipe(holder, Side.Left, bends[0], crew), AddPipe(holder, Side.Right, bends[1], crew)];
        level.pipes.AddRange(pipes.Select(pipe => pipe.Node));
        ghosts.AddRange(pipes.Select(pipe => pipe.ghostPipe));
        ghosts[1].Hidden();

        foreach (var (member, worker) in crew.Index())
        {
            var walk = member < 2 ? 1.7f : 0;
            worker.Node.Under(layout).At(pipes[0].workerPoses[member].LocalPosition + Vector3.Right * walk).Turned(-90);
            Cue(() => level.finishedPipeCount == pipes.Length, () => StepOff(worker, level.finishCamPos.Position));
        }
    }

    /// <summary>
    /// Once the last pipe is laid, he turns to the last view and takes a few steps toward it, off the pipe that he
    /// held at arm's length, so that he cheers on open ground in front of it.
    /// </summary>
    private static void StepOff(Animator worker, Vector3 lastView)
    {
        var spot = worker.Node.Position + (lastView - worker.Node.Position).WithY(0).Normalized * StepOffLength;
        worker.Node.TweenLookAt(lastView, StepOffTurn, yawOnly: true).Delayed(StepOffDelay).Then(() =>
        {
            worker.Trigger(Crew.Run);
            worker.Node.TweenMove(spot, StepOffSeconds).Linear();
        });
    }

    /// <summary>Lays a straight pipe on one side of the trench, with its crew toward the middle.</summary>
    private Pipe AddPipe(Node holder, Side side, Side[] bends, List<Animator> crew)
    {
        var (layout, start) = (holder.Parent!, new Vector3(PipeX, PipeHeight, 0).On(side));
        var (length, paint) = (PipeLength / (bends.Length + 1), new Material { Color = Palette.Blue, Gloss = 0.6f });
        List<Node> sections = [Section(length).ToNode("Pipe", holder).At(start + Vector3.Up * 0.05f)];
        var joints = new List<Pipe.PipeHandler>();
        foreach (var bend in bends)
        {
            var pivot = sections[^1].Child("Joint", Vector3.Forward * length);
            sections.Add(Jointed(length).ToNode("Section", pivot));
            joints.Add(new(bend == Side.Left, sections[^1], Handwheel().ToNode("Handwheel", pivot),
                Spindle().ToNode("Spindle", pivot), HandleDivisor));
        }

        sections.ForEach(section => section.Require<MeshRenderer>().Material = paint);
        var (ghost, end) = AddGhost(layout.Child("Ghost", start), bends, length);
        var stub = new Vector3(0, 0, -0.75f);
        Main(start, start + stub).Add(Main(end, end.WithZ(Pit.Max.Z))).ToNode("Mains", layout);

        // The first worker holds the fixed section, the second the next one, and the third the end.
        float[] holds = [0.8f, length * 1.5f - (bends.Length == 1 ? 0.6f : 0), PipeLength - 0.55f];
        var middle = new Vector3((start.X * 3 + end.X) / 4 - 0.15f * (int)side, 0.5f, 1.5f);
        var pipe = sections[0].Add(new Pipe
        {
            pipeJoints = joints,
            ghostPipe = ghost,
            ghostPipeMat = ghost.Children[0].Require<MeshRenderer>().Material,
            pipeMat = paint,
            camPos = layout.Child("View", middle + ViewOffset.On(side)).Facing(site.ToWorld(middle + ViewLead)),
            waterParticle = AddLeak(layout.Child("Leak", end)),
            redColor = Color.Hex(0xFF3B30).WithAlpha(0.45f),
            greenColor = Palette.GoGreen,
            workers = crew,
            workerPoses = [.. holds.Select(z =>
                layout.Child("Stand", new Vector3(PipeX - ArmsLength, 0, z).On(side)).Turned(90 * (int)side))],
            workerParents = [sections[0], sections[1], sections[^1]],
        });
        Cue(() => ghost.Children[0].Require<MeshRenderer>().Material == paint, () => ghost.Children[1].Active = true);
        AddHints(pipe);
        return pipe;
    }

    /// <summary>Gives the ghost its bent shape, and the valves and the dust that show once it is fitted.</summary>
    private static (Node Ghost, Vector3 End) AddGhost(Node ghost, Side[] bends, float length)
    {
        var (shape, valves, at, yaw) = (Section(length), new Model(), Vector3.Forward * length, 0f);
        foreach (var bend in bends)
        {
            var angle = Pipe.SetAngle * (int)bend;
            valves.Add(Handwheel().Add(Spindle()), at, yaw + angle / HandleDivisor);
            shape.Add(Jointed(length), at, yaw += angle);
            at += Quaternion.About(Vector3.Up, yaw) * Vector3.Forward * length;
        }

        shape.ToNode("Shape", ghost).Require<MeshRenderer>().Material = Material.Transparent(Palette.Red);
        var fitted = valves.ToNode("Valves", ghost).Hidden();
        Effects.Dust().Node.Under(fitted).At(Vector3.Forward * length);
        Effects.Sparkle().Node.Under(fitted).At(at);
        return (ghost, ghost.LocalPosition + at);
    }

    private static Node AddLeak(Node leak)
    {
        Effects.Splash(Palette.Water.Lighter(0.4f)).Streaming(70).Node.Under(leak).At(0, 0.2f, 0).Scaled(1.3f);
        new Model().Disc(0.7f, default, Palette.Water).Disc(0.5f, new(0.5f, 0, -0.45f), Palette.Water)
            .Disc(0.35f, new(-0.55f, 0, -0.4f), Palette.Water)
            .ToNode("Puddle", leak, castsShadow: false).At(0, 0.015f - PipeHeight, 0);
        return leak;
    }

    private void AddHints(Pipe pipe)
    {
        var count = pipe.pipeJoints.Count;
        foreach (var (k, joint) in pipe.pipeJoints.Index())
        {
            var swipe = Gesture.Swipe(new(joint.Sign, 0), SliderWidth / 2 * Pipe.SetAngle / SliderRange);
            var caption =
                count == 1 ? "Match the red pipe" : k == 0 ? "Bend each joint to match" : $"Now joint {k + 1}";
            var hand = HintHand.Create(sliders[k].Node, swipe, caption);

            // The words stand over the pipe's top slider, where no other slider hides them.
            hand.CaptionRise += (count - 1 - k) * SliderSpacing;
            Hud.Add(new ShownWhile
            {
                Shown = hand.Node.Hidden(),
                Condition = () => pipe.isControlOnPlayer && pipe.finishCount == k && !Pointer.IsHeld,
                AfterSeconds = 1.5f,
            });
        }
    }
}
