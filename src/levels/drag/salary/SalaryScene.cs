/*
 * Builds the level and connects its parts. The office is laid out in its own coordinates under one
 * turned node, and then come the control, the envelopes and the employees. A delivery ends in a
 * trigger on the employee's animator, and from there the animator leads: cues watch its state to
 * show the pay in his hand, stop further drops on him and start his walk. The control must exist
 * before the employees, whose Attentive refers to it, and there must be as many envelopes as the
 * deliveries that Control_Salary counts.
 */
using static Sitework.Levels.Salary.PaymentEmployee;

namespace Sitework.Levels.Salary;

/// <summary>Pay day in the site office: three envelopes on the desk, and three employees before it.</summary>
public sealed class SalaryScene : LevelScene
{
    /// <summary>
    /// The office is seen along +x, as a dragged envelope faces the camera only within the plane of x and y. The
    /// places below are the office's own.
    /// </summary>
    private const float OfficeYaw = 90;

    private const int EmployeeLayer = 9;
    private const float EnvelopeGap = 0.76f, EmployeeGap = 1.02f, ReactionSeconds = 1.8f;
    private const string EagerBool = "Eager";

    private static readonly Vector3 DeskSize = new(3.3f, 0.8f, 1.7f), DeskPlace = new(0, 0, -2.2f);
    private static readonly Vector3 View = new(1.7f, 2.75f, -7), Focus = new(-0.35f, 1.05f, 0.3f);
    private static readonly Vector3 Hands = new(0, 1, 0.45f);
    /// <summary>Just over the coffee in the paymaster's mug.</summary>
    private static readonly Vector3 Steaming = new(1.22f, DeskSize.Y + 0.19f, -0.45f);

    /// <summary>
    /// The one in the middle is where the hint starts. The ids differ, so each shared effect serves
    /// a single delivery.
    /// </summary>
    private static readonly int[] EnvelopeIds = [Envelope.Normal, Envelope.Happy, Envelope.Sad];

    private Node office = null!;
    private Control_Salary control = null!;

    protected override void Build()
    {
        Surroundings.Office(this, new PlayArea(4.4f, 6.4f) { Yaw = OfficeYaw });
        Atmosphere = Atmosphere with { ShadowReach = 15 };
        office = new Node("Office").Turned(OfficeYaw);
        MainCamera(office.ToWorld(View), office.ToWorld(Focus), fieldOfView: 50);
        Furnish();
        Effects.Smoke(Color.White).Node.Under(office).At(DeskPlace + Steaming).Scaled(0.1f);

        control = office.Add(new Control_Salary
        {
            lMask = AddSlidingSurface(),
            lMask2 = LayerMask.Of(EmployeeLayer),
            happyParticle = Overhead(Effects.Chips(Palette.GoGreen, 30), Hearts()),
            normalParticle = Overhead(Effects.Sparkle()),
            cryParticle = Overhead(Tears(Side.Left), Tears(Side.Right)),
        });
        var envelopes = EnvelopeIds.Select(AddEnvelope).ToArray();
        var employees = Enumerable.Range(0, envelopes.Length).Select(AddEmployee).ToArray();
        var belt = employees[1].Node.Child("Belt", Hands.WithY(0.7f));
        Hud.Add(new ShownWhile
        {
            Shown = HintHand.Create(Hud, Gesture.DragTo(belt), "Drag to pay").PinnedTo(envelopes[1].Node).Node,
            Condition = () => control.selectedEnvelope is null && !Array.Exists(envelopes, one => one.IsHandedOver),
            AfterSeconds = 1.5f,
        });
    }

    /// <summary>Holds effects that play at a person's head when the holder is put above his hands.</summary>
    private Node Overhead(params ParticleSystem[] effects)
    {
        var holder = office.Child("Reaction").Hidden();
        foreach (var effect in effects)
        {
            // PaymentEmployee puts the holder 2 above the hands, which are at height 1. The shift
            // of 0.5 - 2 = -1.5 brings the effect back down to 1.5, plus its own offset.
            effect.Node.Under(holder).At(effect.Node.LocalPosition + Vector3.Up * (0.5f - EffectHeight))
                .Add(new HidesItself { AfterSeconds = ReactionSeconds });
        }

        return holder;
    }

    private static ParticleSystem Hearts()
    {
        var hearts = Effects.Hearts();
        hearts.Node.At(0, 0.6f, 0);
        return hearts;
    }

    /// <summary>Spurts from one eye, outward, so that the face stays in view.</summary>
    private static ParticleSystem Tears(Side side)
    {
        var tears = Effects.Splash(Palette.Water).Streaming(16);
        tears.Node.At(new Vector3(0.2f, 0, 0.15f).On(side)).Turned(roll: -55 * (int)side).Scaled(0.55f);
        return tears;
    }

    /// <summary>
    /// Warp shifts what the model holds so far, the desk alone. Pieces added after it are placed in
    /// the office, so the chair and the basket add DeskPlace themselves.
    /// </summary>
    private void Furnish() => SalaryModels.Desk(DeskSize).Warp(point => point + DeskPlace)
        .Add(SalaryModels.SitePlan(), new(1.45f, 2.05f, 4.4f), 180)
        .Add(SalaryModels.FilingCabinet(), new(0.1f, 0, 4.1f), 180)
        .Add(Props.Workbench().Add(Props.Toolbox(), new(-0.3f, 0.95f, 0)), new(1.6f, 0, 4.05f), 180, 0.85f)
        .Add(Props.Cone(), new(2.3f, 0, 2.2f))
        .Add(SalaryModels.Chair(), DeskPlace + new Vector3(-0.05f, 0, -1.2f), 20)
        .Add(SalaryModels.Basket(), DeskPlace + new Vector3(-1.05f, 0, -1.05f))
        .Box(new(3.9f, 0.02f, 1.7f), new(0, 0, 0.1f), Palette.Navy.Lighter(0.3f), radius: 0.01f)
        .ToNode("Furniture", office);

    /// <summary>The desk's top, and an unseen screen at its far edge that keeps an envelope before the staff.</summary>
    private LayerMask AddSlidingSurface()
    {
        var layer = Layers.Named(Control_Salary.GroundLayer);
        // The first box is 1 high and centred at 0.3, so its top is the desk's 0.8. The second has
        // its near face at z = -2.2 + 0.85 + 0.9 - 0.5 = -0.95, between the desk's far edge at
        // -1.35 and the employees at 0.
        office.Child("Desk top", DeskPlace.WithY(DeskSize.Y - 0.5f)).OnLayer(layer).With(
            new BoxCollider { Size = new(20, 1, 20) },
            new BoxCollider { Center = new(0, 0, DeskSize.Z / 2 + 0.9f), Size = new(20, 20, 1) });
        return LayerMask.Of(layer);
    }

    /// <summary>
    /// Pitched by -90, the packet lies on its back with its z pointing up. The collider then
    /// reaches 0.18 above it, clear of the desk top's collider, which the unmasked ray of a press
    /// would otherwise hit first.
    /// </summary>
    private Envelope AddEnvelope(int id, int place) => SalaryModels.Packet(id).ToNode("Envelope", office)
        .At(DeskPlace + new Vector3((place - 1) * EnvelopeGap, DeskSize.Y + 0.012f, 0.18f))
        .Turned(180 + (place - 1) * 7, pitch: -90)
        .With(new BoxCollider { Center = new(0, 0.08f, 0.08f), Size = new(0.78f, 0.75f, 0.2f) })
        .Add(new Envelope { envelopeId = id });

    private PaymentEmployee AddEmployee(int place)
    {
        var (x, outfit) = ((place - 1) * EmployeeGap, place == 1 ? Outfit.Employee(1) : Outfit.Worker(place));
        var person = new Person(outfit, "Employee").At(new(x, 0, 0), yaw: 180 + x * 8)
            .Plays(SalaryClips.Waiting, from: place * 0.3f).While(EagerBool, SalaryClips.Eager);
        var root = person.Root.Under(office).OnLayer(EmployeeLayer);
        // As wide as the step between employees, so that neighbouring targets meet and leave
        // hardly any space for a drop to miss.
        var target = root.Add(new BoxCollider { Center = Vector3.Up, Size = new(EmployeeGap, 2.3f, 0.5f) });
        Vector3[] way =
            [new(x + 0.2f, 0, 1), new(x + 0.25f, 0, 2.7f), new(x - 0.15f, 0, 3.1f), new(x - 0.25f, 0, 2.5f)];
        var employee = root.Add(new PaymentEmployee
        {
            paymentPos = root.Child("Hands", Hands),
            Path = Array.ConvertAll(way, office.ToWorld),
        });
        root.Add(new Attentive { Control = control, Parameter = EagerBool });

        React(HappyTrigger, Envelope.Happy, PersonClips.Cheer, Mood.Happy);
        React(NormalTrigger, Envelope.Normal, SalaryClips.Shrug, Mood.Calm);
        React(SadTrigger, Envelope.Sad, SalaryClips.Cry, Mood.Sad);
        return employee;

        // He takes the envelope, shows his feelings, walks off to the back, and goes on showing them there.
        void React(string trigger, int id, Clip feeling, Mood mood)
        {
            var animator = person.Animator;
            var held = SalaryModels.Packet(id).ToNode("Pay", person.RightArm.End).At(0, -0.12f, 0.06f).Turned(roll: 180)
                .Scaled(0.55f).Hidden();
            // The limits count plays of a clip, so seconds are divided by its length: the walk
            // lasts the 3 s that Leave takes along the path. States are made from the last to the
            // first, as a transition needs its target.
            var walking = animator.AddState($"{trigger} walk", Gait.Walk.ToClip().Feeling(mood)).To(
                animator.AddState($"{trigger} after", feeling), When.Past(LeaveSeconds / Gait.Walk.Seconds));
            // Crying, 0.8 s long, plays 2.25 times to fill the 1.8 s.
            var reacting = animator.AddState(trigger, feeling).To(walking, When.Past(ReactionSeconds / feeling.Length));
            animator.FromAnyState(reacting, When.Trigger(trigger));
            // The state bears the trigger's name, which shows here that the reaction has begun.
            // With the collider off, the drag's ray no longer finds him.
            Cue(() => animator.StateName == trigger, () => (held.Active, target.Enabled) = (true, false));
            Cue(() => animator.StateName == walking.Name, employee.Leave);
        }
    }
}
