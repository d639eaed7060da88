namespace Sitework.Levels.GlassCarrying;

/// <summary>Two workers in file, facing +z, with a rack for panes between them.</summary>
internal sealed record Bearers(Node Root, Person Front, Person Back, Node Rack)
{
    private const float Apart = 2.3f, RackHeight = 0.76f, Radius = 0.75f, Length = 3, LegSpeed = 1.7f;
    private const string RackName = "Rack";

    /// <summary>
    /// Each holds the poles just beyond the ends of the panes, which stand lengthwise between them: the back one before
    /// him, the front one behind him. These are the share of his distance from the middle at which he holds, and the
    /// height of his hands over the poles.
    /// </summary>
    private const float Reach = 0.83f, GripHeight = 0.1f;

    /// <summary>Under the ground, where the double waits.</summary>
    private static readonly Vector3 OutOfSight = new(0, -30, 0);

    /// <summary>The pair that the player steers. It slides along whatever it meets.</summary>
    public static Bearers Walking()
    {
        var pair = Build("Carrier");
        foreach (var bearer in (Person[])[pair.Front, pair.Back])
        {
            bearer.While(PlayerScript.CarryingParameter, PersonClips.CarryWalk, LegSpeed).CanCheer();
            foreach (var side in Enum.GetValues<Side>()) bearer.Holds(side, pair.Rack.Find(GripName(bearer, side))!);
        }

        pair.Back.Root.Add(new InStep { Leader = pair.Front.Animator });
        pair.Root.Tagged(PlayerScript.Tag).With(
            new Body
            {
                Mass = 20,
                UsesGravity = false,
                Constraints = BodyConstraints.Rotation | BodyConstraints.PositionY,
            },
            new CapsuleCollider
            {
                Center = Vector3.Up,
                Axis = Vector3.Forward,
                Radius = Radius,
                Height = Length,
                Friction = 0,
                FrictionCombine = FrictionCombine.Minimum,
            });

        var animator = pair.Root.Add(new Animator());
        var steady = animator.AddState("Steady", new Clip(1, loops: true));
        var rattle = new Clip(0.9f)
            .Turn(RackName, time => Vector3.Forward * (9 * (0.9f - time) * Maths.SinDeg(time * 1500)));
        steady.To(animator.AddState("Rattled", rattle).To(steady, When.Finished),
            When.Trigger(Carrier.SadTrigger), fade: 0.05f);
        return pair;
    }

    /// <summary>
    /// Their ragdoll double. It is switched on, so that it can be posed, and stiff until its bodies are freed.
    /// </summary>
    public static Bearers Double()
    {
        var pair = Build("Fallen carrier");
        pair.Root.At(OutOfSight);
        pair.Front.Animator.Enabled = pair.Back.Animator.Enabled = false;
        Ragdoll.Rig(pair.Front).Shove = new Vector3(3, 1.8f, -0.4f);
        Ragdoll.Rig(pair.Back).Shove = new Vector3(-2, 1.8f, -2.2f);
        pair.Rack.With(new Body { IsKinematic = true, Mass = 8 }, new BoxCollider { Size = new(1.1f, 0.14f, 1.3f) });
        return pair;
    }

    /// <summary>They set the empty rack down and jump for joy.</summary>
    public void Celebrate()
    {
        foreach (var hold in Root.AllInChildren<HandHold>())
            hold.TweenValue(1, 0, 0.25f, weight => hold.Weight = weight);
        Rack.TweenLocalMoveY(0.08f, 0.4f).Eased(Ease.OutBounce);
        foreach (var bearer in (Person[])[Front, Back])
        {
            bearer.Root.TweenRotate(Vector3.Up * 180, 0.4f);
            bearer.Cheer();
        }
    }

    private static Bearers Build(string name)
    {
        var root = new Node(name);
        var rack = GlassCarryingModels.Rack(Apart).ToNode(RackName, root).At(0, RackHeight, 0);
        return new Bearers(root, Bearer("Front", 0, Apart / 2), Bearer("Back", 1, -Apart / 2), rack);

        Person Bearer(string place, int number, float z)
        {
            var outfit = Outfit.Worker(number) with { HardHat = Palette.SafetyOrange, Vest = Palette.Teal };
            var bearer = new Person(outfit, place).At(new(0, 0, z)).Plays(PersonClips.CarryIdle, from: number * 0.4f);
            bearer.Root.Under(root);
            foreach (var side in Enum.GetValues<Side>())
                rack.Child(GripName(bearer, side),
                    new Vector3(GlassCarryingModels.PoleX, GripHeight, z * Reach).On(side));
            return bearer;
        }
    }

    private static string GripName(Person bearer, Side side) => $"{bearer.Root.Name} {side} grip";
}
