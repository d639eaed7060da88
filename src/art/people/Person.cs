namespace Sitework.Art;

/// <summary>
/// A jointed figure 1.8 tall that stands on its origin and faces +z. Give it a way to move with <see cref="Plays"/>,
/// <see cref="While"/> and <see cref="On"/>, or with states of your own on its <see cref="Animator"/>.
/// </summary>
public sealed class Person
{
    public const string CheerTrigger = "cheer";

    private AnimatorState? resting;

    public Person(Outfit outfit, string name = "Person")
    {
        var meshes = BodyMeshes.Of(outfit);
        Root = new Node(name);
        Hips = Joint(Root, Skeleton.Hips, Skeleton.HipsAtRest, meshes.Pelvis);
        Chest = Joint(Hips, Skeleton.Chest, Skeleton.Waist, meshes.Torso);
        Head = Joint(Chest, Skeleton.Head, Skeleton.Neck, meshes.Head);
        Face = Joint(Head, Skeleton.Face, Skeleton.HeadCenter, FaceMeshes.Of(Mood.Calm, blinking: false))
            .Add(new Face());
        Face.Node.Require<MeshRenderer>().CastsShadow = false;
        (LeftArm, RightArm) = (MakeArm(Side.Left), MakeArm(Side.Right));
        (LeftLeg, RightLeg) = (MakeLeg(Side.Left), MakeLeg(Side.Right));
        Animator = Root.Add(new Animator());
        Root.Add(new DistantDetail
        {
            Head = Head,
            Face = Face,
            Parts = [.. new[] { Hips, Chest, Head }.Concat(new[] { LeftArm, RightArm, LeftLeg, RightLeg }
                .SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End }))
                .Select(joint => joint.Require<MeshRenderer>())],
            Full = meshes.All,
            Light = BodyMeshes.Of(outfit, distant: true).All,
        });

        Limb MakeArm(Side side) =>
            MakeLimb(Chest, Skeleton.ArmOn(side), Skeleton.Shoulder.On(side), Skeleton.UpperArm,
                Skeleton.Forearm, meshes.Arm);

        Limb MakeLeg(Side side) =>
            MakeLimb(Hips, Skeleton.LegOn(side), Skeleton.LegSocket.On(side),
                Skeleton.Thigh, Skeleton.Shin, meshes.Leg);
    }

    public Node Root { get; }

    public Node Hips { get; }

    public Node Chest { get; }

    public Node Head { get; }

    public Face Face { get; }

    public Limb LeftArm { get; }

    public Limb RightArm { get; }

    public Limb LeftLeg { get; }

    public Limb RightLeg { get; }

    public Animator Animator { get; }

    /// <summary>The state that <see cref="Plays"/> made; idling, if that was not called first.</summary>
    public AnimatorState Resting => resting ??= Animator.AddState("Rest", PersonClips.Idle);

    public Limb Arm(Side side) => side == Side.Left ? LeftArm : RightArm;

    /// <summary>Stands at a place, turned by a yaw in degrees.</summary>
    public Person At(Vector3 position, float yaw = 0)
    {
        Root.At(position).Turned(yaw);
        return this;
    }

    /// <summary>Sets what the person does when nothing else is asked. Call it first.</summary>
    /// <param name="from">The normalised time to start at, so that a crowd does not move as one.</param>
    public Person Plays(Motion motion, float from = 0, float speed = 1)
    {
        resting = Animator.AddState("Rest", motion, speed);
        Animator.Play(resting.Name, from);
        return this;
    }

    /// <summary>Plays a motion in place of the resting one for as long as a bool parameter is set.</summary>
    public Person While(string parameter, Motion motion, float speed = 1)
    {
        Resting.To(
            Animator.AddState(parameter, motion, speed).To(Resting, When.False(parameter)), When.True(parameter));
        return this;
    }

    /// <summary>
    /// Plays a motion on a trigger, from any state. One that loops goes on; any other returns to rest.
    /// </summary>
    public Person On(string trigger, Motion motion, float speed = 1)
    {
        var rest = Resting;
        var state = Animator.AddState(trigger, motion, speed);
        Animator.FromAnyState(motion.Loops ? state : state.To(rest, When.Finished), When.Trigger(trigger));
        return this;
    }

    /// <summary>
    /// Sets how the person answers <see cref="Cheer"/>; by default with <see cref="PersonClips.Cheer"/>.
    /// </summary>
    public Person CanCheer(Motion? motion = null) => On(CheerTrigger, motion ?? PersonClips.Cheer);

    public void Cheer() => Animator.Trigger(CheerTrigger);

    /// <summary>Keeps a hand on a point of a tool, whatever is playing.</summary>
    public HandHold Holds(Side side, Node grip) => Root.Add(new HandHold { Arm = Arm(side), Side = side, Grip = grip });

    private static Node Joint(Node parent, string name, Vector3 at, Mesh mesh) =>
        parent.Child(name, at).With(new MeshRenderer { Mesh = mesh });

    private static Limb MakeLimb(
        Node parent, LimbNames names, Vector3 socket, float upperLength, float lowerLength, Mesh[] meshes)
    {
        var upper = Joint(parent, names.Upper, socket, meshes[0]);
        var lower = Joint(upper, names.Lower, Vector3.Down * upperLength, meshes[1]);
        return new Limb(upper, lower, Joint(lower, names.End, Vector3.Down * lowerLength, meshes[2]));
    }
}
