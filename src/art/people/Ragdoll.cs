namespace Sitework.Art;

/// <summary>
/// Gives a person eleven jointed bodies. They follow the animation while kinematic; when a script switches the
/// animator off and frees them, the person is knocked off balance, falls, and sees stars.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>
    /// The share of the shove that the feet get: they are swept the other way, which topples the person.
    /// </summary>
    private const float FeetShare = -0.5f;

    /// <summary>How fast the arms are flung out and up, in metres a second.</summary>
    private const float Fling = 3.2f;

    private bool hasFallen;

    public required Body Chest { get; init; }

    public required Face Face { get; init; }

    public required IReadOnlyList<Body> Bodies { get; init; }

    /// <summary>
    /// The velocity that the fall begins with at the chest, in the person's space; the feet go the other way.
    /// </summary>
    public Vector3 Shove { get; set; } = new(0.4f, 1.2f, -2.4f);

    /// <param name="limp">Whether the bodies are free from the start, as in a double that waits switched off.</param>
    /// <param name="layer">Of the bodies' objects.</param>
    public static Ragdoll Rig(Person person, bool limp = false, int layer = Layers.Default)
    {
        var bodies = new List<Body>();
        var hips = Part(person.Hips, 4, new BoxCollider { Size = new(0.4f, 0.18f, 0.28f) }, null);
        var chest = Part(person.Chest, 5, new BoxCollider { Center = new(0, 0.24f, 0), Size = new(0.42f, 0.4f, 0.32f) },
            new BallJoint { Connected = hips, Axis = Vector3.Up, SwingLimit = 25 });
        Part(person.Head, 2, new SphereCollider { Center = Skeleton.HeadCenter, Radius = Skeleton.HeadRadius },
            new BallJoint { Connected = chest, Axis = Vector3.Up, SwingLimit = 25 });

        foreach (var (side, arm, leg) in (ReadOnlySpan<(Side, Limb, Limb)>)
            [(Side.Left, person.LeftArm, person.LeftLeg), (Side.Right, person.RightArm, person.RightLeg)])
        {
            var upperArm = Part(arm.Upper, 1, Bone(Skeleton.UpperArm, 0.07f),
                new BallJoint { Connected = chest, ConeAxis = new Vector3(1, -0.7f, 0.2f).On(side), SwingLimit = 80 });
            Part(arm.Lower, 1, Bone(Skeleton.Forearm + 0.08f, 0.07f),
                new HingeJoint { Connected = upperArm, Limits = new(-100, 10) });
            var thigh = Part(leg.Upper, 2, Bone(Skeleton.Thigh, 0.095f),
                new BallJoint { Connected = hips, ConeAxis = new Vector3(0.25f, -1, 0.4f).On(side), SwingLimit = 45 });
            Part(leg.Lower, 1.5f, Bone(Skeleton.Shin + Skeleton.AnkleHeight, 0.095f),
                new HingeJoint { Connected = thigh, Limits = new(-5, 100) });
        }

        if (limp) person.Animator.Enabled = false;
        return person.Root.Add(new Ragdoll { Chest = chest, Face = person.Face, Bodies = bodies });

        Body Part(Node node, float mass, Collider shape, Joint? joint)
        {
            bodies.Add(node.OnLayer(layer).With(shape)
                .Add(new Body { Mass = mass, IsKinematic = !limp, AngularDrag = 1.5f, Drag = 0.2f }));
            if (joint is not null) node.Add(joint);
            return bodies[^1];
        }
    }

    protected override void OnPhysicsStep()
    {
        if (hasFallen || Chest.IsKinematic) return;

        hasFallen = true;
        Face.Fixed = Mood.Dazed;
        var shove = Node.Rotation * Shove * Node.WorldScale.Y;
        foreach (var body in Bodies)
        {
            var height = Maths.InverseLerp(Node.Position.Y, Chest.Node.Position.Y, body.Node.Position.Y);
            body.Velocity += (shove * Maths.Lerp(FeetShare, 1, height)).WithY(shove.Y);
            if (body.Node.Get<HingeJoint>() is null || !body.Node.IsUnder(Chest.Node)) continue;

            var outward = (body.Node.Position - Chest.Node.Position).WithY(0).Normalized;
            body.Velocity += (outward * 2 + Vector3.Up) * Fling * Node.WorldScale.Y;
        }
    }

    private static CapsuleCollider Bone(float length, float radius) =>
        new() { Center = Vector3.Down * length / 2, Height = length, Radius = radius };
}
