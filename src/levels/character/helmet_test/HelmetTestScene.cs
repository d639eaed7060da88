/*
 * Sets up the helmet test and ties its effects to the manager's and the brick's state. Build makes
 * the dummy first, since the worn helmet hangs on its head and the brick needs its animator, then
 * hands everything to the manager. A falling brick starts the recording through the trigger, and
 * its hit on the helmet picks at random whether helmet or brick breaks. DressImpact watches flags
 * for the fright, the hit and the replay, and adds faces, bursts and reactions. Several parts find
 * each other by node name, layer or child order, so those must be kept.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.HelmetTest;

/// <summary>
/// A test in the yard of a building site: a dummy on a stage under a brick, a helmet on a pedestal, a tester with a
/// film camera, and some of the crew looking on.
/// </summary>
public sealed class HelmetTestScene : LevelScene
{
    /// <summary>
    /// The rig, the brick and the recording trigger all take their height from this, so they move
    /// together.
    /// </summary>
    private const float BrickHeight = 3.7f;

    private static readonly Vector3 PedestalSpot = new(0.75f, 0, -1.5f), BrickSize = new(0.72f, 0.3f, 0.36f);

    protected override void Build()
    {
        Surroundings.BuildingSite(this, new PlayArea(8, 8) { Center = new(0, 0, 1) });
        Atmosphere = Atmosphere with { ShadowReach = 20 };
        SolidGround();
        HelmetTestModels.TestZone(new(4.2f, 5.2f)).ToNode("Test zone").At(0.2f, 0, 0.35f);
        // The box is centred on the ground and twice as high as the stage, so its top is level
        // with the stage, where the dummy stands.
        HelmetTestModels.DropRig(BrickHeight)
            .Add(HelmetTestModels.FilmCamera(), new(0.9f, 0, 2.4f), yaw: 200)
            .ToNode("Rig")
            .Add(new BoxCollider { Size = new(1.6f, 2 * HelmetTestModels.StageHeight, 1.6f) });
        // Chasing the brick, the camera stays above and back far enough to keep the whole dummy in view.
        MainCamera(new(0.9f, 2.3f, -5.6f), new(0.5f, 1.25f, -0.4f), fieldOfView: 50).Node
            .Add(new RT_CamFollow { Offset = new(1, 2, -8.4f) });

        var dummy = AddDummy();
        var (worn, brick) = (AddWornHelmet(dummy), AddBrick(dummy));
        var loose = AddLooseHelmet();
        var question = HelmetTestScreens.Question(Hud);
        // The trigger spans heights 2.75 to 3.15 and the brick's underside hangs at 3.55, so
        // recording starts after a fall of 0.4. The outline is child 0 of the loose helmet, so
        // that child must stay first.
        var manager = OnTouchPanel(new Robustnessmanager
        {
            CameraEndPosition = Marker("Shooting view", new(0, 3.6f, -7.4f)).Facing(new(0.1f, 2.45f, 0)),
            Finger = DropHint(brick),
            RightARM = dummy.RightArm.Upper,
            LeftARM = dummy.LeftArm.Upper,
            RightARM_TargetRotation = Quaternion.FromEuler(-20, 0, 105),
            LeftARM_TargetRotation = Quaternion.FromEuler(-20, 0, -105),
            Obje = brick,
            testerMan = dummy.Root,
            questionPanel = question.Panel,
            Sturdy = question.Sturdy,
            Flimsy = question.Flimsy,
            RecorderCamera = new Node("Replay camera").At(-2.4f, 2.9f, -6).Facing(new(0.4f, 1.9f, 0.3f)).Hidden()
                .With(new Camera { FieldOfView = 46, DrawOrder = 1 }),
            RecorderUI = HelmetTestScreens.ReplayOverlay(Hud),
            TriggerObje = Zone("Recording trigger", new(0, BrickHeight - 0.75f, 0), new(1, 0.4f, 1))
                .With(new RT_Trigger()),
            Clapboard = HelmetTestScreens.Clapboard(Hud),
            Kask1 = worn,
            Kask2 = loose,
            Kask1Outline = loose.Children[0],
        });

        var tapHint = HintHand.Create(Hud, Gesture.Tap, "Tap the helmet").PinnedTo(loose, new(20, 0));
        var pedestal = HelmetTestModels.Pedestal().ToNode("Pedestal").At(PedestalSpot);
        // The pedestal sinks by 0.87, its height and a little more, so that its top ends just
        // under the ground. The loose helmet is not its child and does not sink with it.
        Cue(() => !manager.Tutorial, () =>
        {
            tapHint.Node.Active = false;
            pedestal.TweenMoveY(-0.02f - HelmetTestModels.TableHeight, 0.8f).Delayed(0.5f).Eased(Ease.InOutQuad);
        });
        DressImpact(manager, dummy, worn, brick);
    }

    /// <summary>
    /// The tap on the brick, with its caption under the hand, between the brick and the dummy, so that it keeps clear
    /// of the gallows over the brick.
    /// </summary>
    private Node DropHint(Node brick)
    {
        var hint = HintHand.Create(Hud, Gesture.Tap, "Drop the brick!").PinnedTo(brick, new(60, -20));
        hint.CaptionRise = -320;
        return hint.Hidden().Node;
    }

    /// <summary>Its clips leave the upper arms to the manager.</summary>
    private static Person AddDummy()
    {
        var swaying = new Clip(3, loops: true)
            .Turn(Skeleton.Head, time => new Vector3(-3, 12 * Maths.SinDeg(time * 120), 0));
        var hips = Skeleton.HipsAtRest;
        // Plays once: the hips dip by 7% within 0.08 seconds and are back at 0.35, while the chest
        // and head rock on until the end.
        var jolted = new Clip(1.2f)
            .Move(Skeleton.Hips, (0, hips), (0.08f, hips * 0.93f), (0.35f, hips))
            .Turn(Skeleton.Chest,
                (0, 0, 0, 0), (0.08f, 16, 0, 0), (0.35f, -8, 0, 5), (0.7f, 2, 0, -3), (1.2f, -4, 0, 0))
            .Turn(Skeleton.Head,
                (0, 0, 0, 0), (0.08f, 14, 0, 0), (0.3f, -12, 0, 12), (0.6f, 0, 0, -9), (1.2f, -8, 0, 0));

        var dummy = new Person(Outfit.TestDummy, "Dummy").At(Vector3.Up * HelmetTestModels.StageHeight, yaw: 180)
            .Plays(swaying);
        // There is no fade, so the jolt starts at once with the blow. RT_Object sets this bool
        // when the brick is what breaks.
        dummy.Resting.To(dummy.Animator.AddState("Jolted", jolted), When.True(RT_Object.BrickBroke), fade: 0);
        dummy.LeftArm.Upper.Turned(roll: -10);
        dummy.RightArm.Upper.Turned(roll: 10);

        // The layer marks what belongs to the dummy: when the helmet shatters, RT_Object detaches
        // the bodies under the dummy that are on other layers.
        var ragdoll = Ragdoll.Rig(dummy, layer: RT_Object.AttachedLayer);
        ragdoll.Shove = new Vector3(-0.9f, 0.3f, -1.4f);
        // This must follow the rigging, which provides the bodies. Each records its own pose, so
        // the replay can show the dummy going limp.
        foreach (var body in ragdoll.Bodies) body.Node.Add(new RT_recorderPos());
        return dummy;
    }

    /// <summary>Child 0 is the lining, and the others are the shards of the shell.</summary>
    private static Node AddWornHelmet(Person dummy)
    {
        // RT_Object compares the name of what the brick hits with this one, so under another name
        // the hit would go unnoticed.
        var helmet = dummy.Head.Child(Robustnessmanager.WornHelmet, Skeleton.HeadCenter + Headgear.Seat)
            .Turned(pitch: Headgear.Tilt.X).Hidden().With(
                new Body { IsKinematic = true },
                new BoxCollider { Center = new(0, 0.2f, 0), Size = new(0.3f, 0.1f, 0.3f) },
                new RT_recorderPos());
        // The lining has to be added before the shards, because both RT_Object and DressImpact
        // skip child 0 when they pick out the pieces.
        new Model().Cylinder(0.1f, 0.03f, new(0, 0.18f, 0), Palette.Cream).ToNode("Lining", helmet);

        // A shard is a bare piece of surface, so its inner side has to be drawn too once the shell
        // comes apart.
        var shell = new Material { IsTwoSided = true, Gloss = 0.6f };
        foreach (var shard in HelmetTestModels.HelmetShards())
        {
            helmet.Child("Shard").OnLayer(Layers.Named("BrokenPiece")).With(
                new MeshRenderer { Mesh = shard, Material = shell },
                new MeshCollider { IsConvex = true },
                new RT_recorderPos());
        }
        // The shards sit around the head, so if they collided with the dummy's bodies they would
        // be pushed off it as they came loose.
        Physics.SetLayersCollide(Layers.Named("BrokenPiece"), RT_Object.AttachedLayer, collide: false);
        return helmet;
    }

    /// <summary>Child 0 is the same shape again, for its outline.</summary>
    private static Node AddLooseHelmet()
    {
        // The trigger's radius of 0.5 gives a tap more room than the helmet itself, and it blocks
        // nothing.
        var helmet = HelmetTestModels.Helmet().ToNode(Robustnessmanager.TappedHelmet)
            .At(PedestalSpot.WithY(HelmetTestModels.TableHeight)).Turned(215)
            .With(new SphereCollider { Center = new(0, 0.1f, 0), Radius = 0.5f, IsTrigger = true });
        var look = helmet.Require<MeshRenderer>();
        look.Material.Gloss = 0.6f;
        helmet.Child("Outline").Add(new MeshRenderer
        {
            Mesh = look.Mesh,
            Material = new Material { Gloss = 0.6f, Outline = 14, OutlineColor = Palette.MachineYellow },
        });
        return helmet;
    }

    /// <summary>Six chunks that look like one brick.</summary>
    private static Node AddBrick(Person dummy)
    {
        // The body is kinematic, so the brick hangs in the air until that is switched off.
        // RT_Trigger knows it by its name.
        var brick = new Node(Robustnessmanager.Brick).At(0, BrickHeight, 0).With(
            new Body { IsKinematic = true, Mass = 4 }, new RT_Object { Robot = dummy.Animator }, new RT_recorderPos());
        var size = BrickSize / new Vector3(3, 1, 2);
        for (var i = 0; i < 6; i++)
        {
            // Lays out three chunks across and two deep, each 0.24 by 0.3 by 0.18. Chunk 4 gets x
            // 4 % 3 - 1 = 0 and z (4 / 3 - 0.5) * 0.18 = 0.09, as 4 / 3 is a whole-number
            // division.
            var at = new Vector3(i % 3 - 1, 0, i / 3 - 0.5f) * size;
            new Model().Block(size, default, Palette.Brick)
                .Cylinder(0.065f, size.Z + 0.004f, default, Palette.Brick.Darker(0.45f), new(90, 0, 0), bevel: 0)
                .ToNode("Chunk", brick).At(at).With(new BoxCollider { Size = size * 0.96f }, new RT_recorderPos());
        }
        return brick;
    }

    /// <summary>The burst of whatever broke, the faces, and the tester who looks on.</summary>
    private static void DressImpact(Robustnessmanager manager, Person dummy, Node helmet, Node brick)
    {
        var tester = new Person(Outfit.Employee(1) with { Shirt = Color.White, Tie = Palette.Teal })
            .At(new(1.5f, 0, 0.5f), yaw: 205).Plays(PersonClips.Idle)
            .On("fear", PersonClips.Fear).CanCheer().On("sad", PersonClips.Sad);
        Person[] crew =
        [
            Onlooker(0, new(-1.9f, 0, 3), yaw: 160), Onlooker(2, new(1.9f, 0, 3.4f), yaw: 215),
        ];
        var (chips, sparks) = (Effects.Chips(Palette.Brick, count: 24).OnDemand(), Effects.Sparks().OnDemand());
        // The list is taken now because breaking detaches the pieces, and they would be missing
        // from Children by the time of the hit.
        var pieces = helmet.Children.Skip(1).Concat(brick.Children).ToList();
        // Measured once, while the dummy still stands, so the replay's bursts come at the same
        // spot even after the helmet has moved.
        var impact = helmet.Position + Vector3.Up * 0.2f;

        Cue(() => manager.IsLeave, () =>
        {
            dummy.Face.Fixed = Mood.Scared;
            foreach (var person in crew.Append(tester)) person.Animator.Trigger("fear");
        });
        // RT_Object clears Isonce, sets the replies and breaks the helmet or the brick all in one
        // call, so the replies and the bodies are ready when this runs.
        Cue(() => !brick.Require<RT_Object>().Isonce, () =>
        {
            Strike();
            foreach (var person in crew.Append(tester))
                person.Animator.Trigger(manager.Sturdy.Reply ? Person.CheerTrigger : "sad");
            foreach (var piece in pieces)
            {
                // The shards all share the helmet's origin, so their positions would give no
                // direction. The centre of what is drawn tells which way a piece lies from the
                // impact.
                var outward = (piece.Require<MeshRenderer>().Bounds.Center - impact).WithY(0).Normalized;
                // Pieces of whichever did not break have no body, and the null check passes over
                // them.
                piece.Get<Body>()?.Velocity = outward * 1.3f + Vector3.Up * 2.4f;
                // The axis is level and at right angles to the way out, so the top of a piece tips
                // outwards as it flies.
                piece.Get<Body>()?.AngularVelocity = Vector3.Cross(Vector3.Up, outward) * 6;
            }
        });

        // The replay shows the same again, from when the brick is back up to when it is down.
        Cue(() => manager.Ismach && brick.Position.Y > impact.Y + 1, () =>
        {
            // The brick may still be lying low when the replay begins, so this waits until it is
            // more than 1 above the impact. The face goes back to scared after the real hit.
            dummy.Face.Fixed = Mood.Scared;
            chips.SimulationSpeed = sparks.SimulationSpeed = 0.5f;
            // This is added only once the brick is up again. Added earlier, it would fire at once,
            // with the brick still down from the real fall.
            Cue(() => brick.Position.Y < impact.Y + BrickSize.Y, Strike);
        });

        static Person Onlooker(int number, Vector3 at, float yaw) => new Person(Outfit.Worker(number), "Onlooker")
            .At(at, yaw).Plays(PersonClips.Idle, from: number * 0.4f)
            .On("fear", PersonClips.Fear).CanCheer().On("sad", PersonClips.Sad);

        // Serves both the real hit and the replay. The replies do not change in between, so the
        // dummy ends up with the same face both times.
        void Strike()
        {
            dummy.Face.Fixed = manager.Sturdy.Reply ? Mood.Happy : Mood.Dazed;
            sparks.PlayAt(impact);
            chips.PlayAt(impact);
        }
    }
}
