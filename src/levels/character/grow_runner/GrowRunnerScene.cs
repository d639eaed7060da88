/*
 * Builds a straight run along +z: park, track, pickups and walls first, then the runner, and after
 * him the camera, touch control and crowd, which all need him. The constants at the top fix where
 * the rows, zones and walls lie down the track. What happens later hangs on cues, which watch a
 * condition and then act: a pickup that is no longer alive, a wall whose collider is disabled, or
 * a runner whose WallValue has risen above zero.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.GrowRunner;

/// <summary>
/// A running track through a park, strewn with burgers and shrinking potions, that ends in five brick walls.
/// </summary>
public sealed class GrowRunnerScene : LevelScene
{
    /// <summary>
    /// The last of the 13 rows lies at 9 + 12 * 5 = 69, so a longer list or a wider gap must still
    /// end before the finish line at 78.
    /// </summary>
    private const float HalfWidth = 2.4f, Lane = 1.5f, RowGap = 5, FirstRow = 9;
    private const float FinishLine = 78, FirstWall = FinishLine + 6.5f, WallGap = 3.2f;
    private const int Walls = 5;

    /// <summary>
    /// The rows of pickups, left to right: + grows and - shrinks. All the potions leave him over a third.
    /// </summary>
    private static readonly string[] Rows =
        [".+.", ".+.", "+.-", "+-.", ".+.", "-.+", ".-+", "..+", "-+.", "+-.", "+.-", ".+.", "-+."];

    private static int RubbleLayer => Layers.Named("BrokenPiece");

    private static int RunnerLayer => Layers.Named("man2Ix");

    protected override void Build()
    {
        // The lawn is clear to the right, where the finish view passes.
        Surroundings.Park(this, new PlayArea(15, 116) { Center = new(3.5f, 0, 48), IsSwept = true });
        Atmosphere = Atmosphere with { ShadowReach = 45 };
        SolidGround(300);
        AddTrack();
        AddPickups();
        // The bricks have solid colliders, so without this they would block him while they stand
        // and knock him about when they fly.
        Physics.SetLayersCollide(RubbleLayer, RunnerLayer, collide: false);
        for (var i = 0; i < Walls; i++)
            AddWall(FirstWall + i * WallGap, Palette.Brick.LerpTo(Palette.MachineYellow, i * 0.16f));

        var runner = AddRunner();
        var camera = MainCamera(new(0, 5.2f, -8.6f), new(0, 1.4f, 2.2f), fieldOfView: 58);
        // The camera's position doubles as its offset because the runner starts at the origin. If
        // he started elsewhere, his position would have to be subtracted, as in the finish cue
        // below.
        camera.Node.Add(new GR_CameraFollow { Target = runner.Node, Distance = camera.Node.Position, speed = 9 });
        OnTouchPanel(new GR_Touch
        {
            Player = runner.Node,
            Min = -Lane,
            Max = Lane,
            speed = 0.24f,
            addText = FloatingText.Template(Hud, "Bigger!").At(0, 220),
            addText2 = FloatingText.Template(Hud, "Smaller!", Palette.Pink).At(0, 220),
            TutorialPanel = HintHand.Create(Hud, Gesture.BackAndForth(Vector2.UnitX), "Drag to the burgers")
                .At(0, -560).Node,
        });

        // The finish view runs along with the dash.
        Cue(() => runner.WallValue > 0, () => camera.Node.Add(
            new ShortcutCameraFollow { Target = runner.Node, Distance = camera.Node.Position - runner.Node.Position }));
        AddCrowd(runner);
    }

    private static void AddTrack()
    {
        var track = GrowRunnerModels.Track(HalfWidth, from: -12, FinishLine, to: 106).ToNode("Track");
        foreach (var side in (int[])[-1, 1])
        {
            // The side wall's inner face is at 2.4 + 0.8 - 1 = 2.2, and it runs from z -15 to 115,
            // past both ends of the track. Zero friction under the minimum rule lets him slide
            // along it without being slowed.
            track.Child("Kerb").Add(new BoxCollider
            {
                Center = new(side * (HalfWidth + 0.8f), 3, 50),
                Size = new(2, 6, 130),
                Friction = 0,
                FrictionCombine = FrictionCombine.Minimum,
            });
            // The collider's node is the child added last, so nothing else may be added to the
            // track between these two statements.
            track.Children[^1].Layer = Layers.Named("Ignore");
        }
        Physics.CollideOnlyWith(Layers.Named("Ignore"), LayerMask.Of(Layers.Default, RunnerLayer));
        Zone(GR_player.Finish, new(0, 2, FinishLine + 0.5f), new(10, 6, 1));
        // This zone ends at z 83.8, just where the first wall's zone begins, so he enters it
        // before he touches a wall.
        Zone(GR_player.RunOn, new(0, 2, FirstWall - 1.2f), new(10, 6, 1));
    }

    private static void AddPickups()
    {
        var (burger, potion) = (GrowRunnerModels.Burger().ToMesh(), GrowRunnerModels.Potion().ToMesh());
        var (sparkle, puff) = (Effects.Sparkle().OnDemand(), Effects.Dust(Palette.Purple.Lighter(0.3f)).OnDemand());
        // In its 2 seconds the height makes two full waves, between 0.73 and 0.97, and the turn
        // makes one, so both are back at their start when the clip loops.
        var hover = new Clip(2, loops: true)
            .Move(Clip.Self, time => Vector3.Up * (0.85f + 0.12f * Maths.SinDeg(time * 360)))
            .Turn(Clip.Self, time => new Vector3(-12, 25 * Maths.SinDeg(time * 180), 0));

        foreach (var (row, lane) in Rows.SelectMany((_, row) => Enumerable.Range(0, 3).Select(lane => (row, lane))))
        {
            if (Rows[row][lane] == '.') continue;

            // Row 2, "+.-", puts a burger at x -1.5 and a potion at x 1.5, both at z 9 + 2 * 5 =
            // 19.
            var (grows, at) = (Rows[row][lane] == '+', new Vector3((lane - 1) * Lane, 0, FirstRow + row * RowGap));
            // The wider trigger makes a burger easier to catch, and the narrow one makes a potion
            // easier to miss.
            var reach = new Vector3(grows ? 0.9f : 0.4f, 1.2f, 0.6f);
            var pickup = new Node(grows ? GR_player.Gain : GR_player.Loss).At(at)
                .With(new BoxCollider { Center = Vector3.Up * 0.6f, Size = reach, IsTrigger = true });
            new Model().Ring(0.45f, 0.6f, new(0, 0.04f, 0), grows ? Palette.GoGreen : Palette.Purple, detail: 20)
                .ToNode("Ring", pickup, castsShadow: false);
            // The animator sits on this child, so the hovering leaves the ring and the trigger
            // where they are.
            pickup.Child("Shape").Scaled(1.15f).With(new MeshRenderer { Mesh = grows ? burger : potion })
                .Add(new Animator()).AddState("Hover", hover);
            // The spot is captured beforehand, as the node is gone when this fires. The effect
            // plays 1.5 further along the track.
            Cue(() => !pickup.IsAlive, () => (grows ? sparkle : puff).PlayAt(at + new Vector3(0, 1, 1.5f)));
        }
    }

    private static void AddWall(float z, Color color)
    {
        const int Across = 5, Courses = 6;
        var size = new Vector3(2 * HalfWidth / Across, 0.46f, 0.5f);
        var wall = Zone(GR_player.Wall, new(0, 0, z), new(10, 12, 1.4f));
        // The seeds are 84, 87, 90, 94 and 97, the walls' z cut to whole numbers, so each wall has
        // its own. Walls less than 1 apart could share one.
        var dice = new Dice((int)z);
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses have four bricks, shifted by half a brick, so that the joints alternate:
            // course 0 starts at x -1.92 and course 1 at -1.44.
            for (var i = 0; i < Across - course % 2; i++)
            {
                var at = new Vector3((i + 0.5f + course % 2 * 0.5f) * size.X - HalfWidth, (course + 0.5f) * size.Y, 0);
                new Model().Box(size * 0.98f, default, color.Lighter(dice.Range(0, 0.16f))).ToNode("Brick", wall)
                    .At(at).OnLayer(RubbleLayer).Add(new BoxCollider { Size = size * 0.97f });
            }
        }

        var (barrier, dust) = (wall.Require<Collider>(), Effects.Dust(count: 24).OnDemand());
        dust.Node.At(0, 0.8f, z).Scaled(1.8f);
        // A disabled collider is the sign that the wall is broken. Bricks are given just a
        // collider above, yet Require needs a body on each of them by the time this runs.
        Cue(() => !barrier.Enabled, () =>
        {
            dust.Play();

            // Fast and low to the sides, so that the air is clear when he faints at the next wall.
            foreach (var brick in wall.Children)
            {
                // A brick flies off to the side that it stands on. The spread picks a side for
                // those in the middle, at x 0.
                var (body, way) = (brick.Require<Body>(), MathF.CopySign(1, brick.Position.X + dice.Spread(0.3f)));
                body.Velocity = new Vector3(way * dice.Range(4, 8f), dice.Range(0, 2f), dice.Range(-3, 1f));
                body.AngularVelocity = dice.InsideUnitSphere() * 7;
            }
        });
    }

    private GR_player AddRunner()
    {
        var charging = Stance.Rest with
        {
            Shift = new(0, 0.22f, 0),
            Chest = new(24, 32, 0),
            Head = new(-24, 0, 0),
            LeftArm = new(85, 10, 85),
            RightArm = new(-55, 25, 70),
            LeftLeg = new(65, 4, 85),
            RightLeg = new(-42, 4, 30),
        };
        var person = new Person(Outfit.Worker(), "Runner").Plays(PersonClips.Idle);
        var running = person.Animator.AddState("Run", PersonClips.Run, speed: 1.2f);
        var tumbling = person.Animator.AddState(
            "Tumble", Stance.Animate(1, loops: true, _ => charging).Feeling(Mood.Strained));
        person.Resting.To(running, When.True(GR_player.WalkingBool));
        running.To(tumbling, When.True(GR_player.TumbleBool));
        tumbling.To(running, When.False(GR_player.TumbleBool), fade: 0.1f);
        Ragdoll.Rig(person, layer: RunnerLayer).Shove = new Vector3(1.8f, 0.6f, 0);

        var (bar, arrow) = TimingBar.Build(Hud);
        // Without gravity and with his height frozen, he stays level while his size changes. The
        // capsule spans 0.1 to 1.9, so it starts clear of the ground.
        var runner = person.Root.OnLayer(RunnerLayer)
            .With(new Body { UsesGravity = false, Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY })
            .With(new CapsuleCollider { Center = Vector3.Up, Height = 1.8f, Radius = 0.35f, Friction = 0 })
            .Add(new GR_player
            {
                Speed = 330,
                ScalePoint = 0.075f,
                ScalePointEKS = 0.08f,
                Campos21 = Marker("Finish view", new(10.5f, 7.5f, FinishLine - 4.5f))
                    .Facing(new(0, 2.6f, FinishLine + 2.8f)),
                mBar = bar.Node,
                BarArrow = arrow,
            });
        // The runner takes the bar's nodes when he is made, so the bar comes first and its click
        // is connected afterwards.
        bar.Clicked += runner.BarCliick;
        return runner;
    }

    private static void AddCrowd(GR_player runner)
    {
        float[] places = [6, FinishLine + 5, FinishLine + 13, FinishLine + 22];
        for (var i = 0; i < places.Length; i++)
        {
            var fan = new Person(Outfit.Worker(i + 1)).At(new(-HalfWidth - 0.8f, 0, places[i]), yaw: 130)
                .Plays(PersonClips.Wave, from: i * 0.3f)
                .CanCheer(i % 2 == 0 ? PersonClips.Dance : PersonClips.Cheer);
            Cue(() => runner.WallValue > 0, fan.Cheer);
        }
    }
}
