/*
 * Checks joints against the formulas for pendulums, springs and limits, then through changes of
 * partner, parent and scale. Springs are tested by the offset at which they balance a steady load,
 * which is load divided by stiffness, in radians for angles. The ragdoll is built from kinematic
 * bones by Ragdoll and Bone, copied, posed, and only then released, so its joints have to work
 * between the copied bones.
 */
namespace Sitework.Engine.Tests;

public sealed class JointTests : PhysicsBench
{
    [Theory]
    [InlineData("rope")]
    [InlineData("hinge")]
    public void APendulumSwingsWithThePeriodOfItsFormula(string kind)
    {
        const float length = 2;
        var start = Quaternion.FromEuler(0, 0, 8) * Vector3.Down * length;
        var bob = Ball(start, new Body { AngularDrag = 0 }, radius: 0.1f);
        // Both kinds hang from the world origin: the rope names it directly, and the hinge's
        // anchor of -start, added to the bob's position, gives the same point.
        bob.Node.Add<Joint>(kind == "rope"
            ? new RopeJoint { ConnectedAnchor = Vector3.Zero }
            : new HingeJoint { Anchor = -start, Axis = Vector3.Forward });

        // Timing starts as the bob crosses the middle to the left, so one trip to the right and
        // back is a full period.
        Game.RunUntil(() => bob.Node.Position.X < 0);
        var (seconds, widest) = (0f, 0f);
        for (var swing = 0; swing < 4; swing++)
        {
            widest = 0;
            seconds += Game.RunUntil(() => bob.Node.Position.X > 0);
            seconds += Game.RunUntil(
                () => (widest = MathF.Max(widest, bob.Node.Position.X)) > 0 && bob.Node.Position.X < 0);
        }
        // The expected period is about 2.84 seconds. Averaging four swings cuts the error of one
        // frame to about 0.004.
        Assert.Equal(MathF.Tau * MathF.Sqrt(length / G), seconds / 4, 0.015f);
        Assert.InRange(widest, start.X * 0.85f, start.X * 1.01f);
    }

    [Fact]
    public void AHeavyBallDoesNotStretchItsRopeWhileThePivotIsMoved()
    {
        Physics.Gravity *= 12;
        var pivot = new Node("pivot").At(0, 50, 0).Add(new Body { IsKinematic = true });
        // The offset is 12 across and 16 down, so the rope starts at a length of exactly 20.
        var ball = Ball(new(12, 34, 0), new Body { Mass = 100 }, radius: 3);
        ball.Node.Add(new RopeJoint { Connected = pivot });
        Game.Step();
        Each(300, () =>
        {
            Assert.InRange(ball.Node.Position.DistanceTo(pivot.Node.Position), 19.9f, 20.1f);
            pivot.MoveTo(pivot.Node.Position + new Vector3(0, 10, 5) / 60);
        });
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(2000f)]
    public void AHingeStopsAtItsLimitsWhateverTheMass(float mass)
    {
        var flap = Crate(default, new Body { Mass = mass });
        // The hinge lies 2 behind the crate's centre, so gravity swings the crate down to the
        // limit at 30, and reversed gravity swings it up to -60.
        flap.Node.Add(new HingeJoint { Anchor = new(0, 0, -2), Limits = new(-60, 30) });
        Game.Run(2);
        Near.Equal(Quaternion.FromEuler(30, 0, 0), flap.Node.Rotation, degrees: 0.5f);
        Near.Equal(new Vector3(0, 0, -2), flap.Node.ToWorld(new(0, 0, -2)), 0.01f);

        Physics.Gravity *= -1;
        // The flap may be asleep against its limit by now, so it is woken to feel the new gravity.
        flap.WakeUp();
        Game.Run(4);
        Near.Equal(Quaternion.FromEuler(-60, 0, 0), flap.Node.Rotation, degrees: 0.5f);
    }

    [Fact]
    public void AHingeSpringGivesWayByTorqueOverStiffness()
    {
        var flap = Crate(default, new Body { Mass = 10, UsesGravity = false });
        flap.Node.Add(new HingeJoint { Spring = new(200, 30), TargetAngle = 20 });
        // A torque lasts one step and is therefore renewed each frame. It bends the spring by 20 /
        // 200 = 0.1 radian, or 5.7 degrees, past the target of 20.
        Each(120, () => flap.AddTorque(Vector3.Right * 20));
        Assert.Equal(20 + 0.1f * Maths.RadToDeg, flap.Node.Euler.X, 0.3f);
    }

    [Fact]
    public void ADrivenHookFollowsItsTargetAndItsTrolley()
    {
        var trolley = new Node("trolley").Add(new Body { IsKinematic = true });
        var hook = Crate(default, new Body { Mass = 2 });
        hook.Node.SetParent(trolley.Node);
        var joint = hook.Node.Add(new ConfigurableJoint
        {
            Connected = trolley,
            Linear = new(Y: JointMotion.Limited),
            LinearLimit = 3,
            LinearDrive = new(200, 30),
        });
        Game.Run(3);
        joint.TargetPosition = new Vector3(0, -2, 0);
        Each(120, () => trolley.Node.Position += new Vector3(0.05f, 0, 0));
        // The weight of 2 * G stretches the drive by 0.098 below its target, while X must follow
        // the trolley's 6 units without lag.
        Near.Equal(new Vector3(6, -2 - 2 * G / 200, 0), hook.Node.Position, 0.01f);

        // This target lies beyond the limit of 3, and the limit has to win over the drive.
        joint.TargetPosition = new Vector3(0, -5, 0);
        Game.Run(2);
        Assert.Equal(-3, hook.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void SoftLimitsGiveWayByLoadOverStiffnessAndLockedAxesHold()
    {
        var body = Crate(default, new Body { Mass = 5000 });
        body.Node.Add(new ConfigurableJoint
        {
            Linear = JointMotions.Limited,
            LinearLimit = 1,
            LinearLimitSpring = new(5000 * G * 10, 100_000),
            Angular = new(X: JointMotion.Limited),
            AngularXLimits = new(-5, 15),
            AngularXLimitSpring = new(100_000, 20_000),
        });
        // About X the torque gives 10,000 / 100,000 = 0.1 radian past the limit of 15. About Y it
        // meets an axis left at its default, which must not turn.
        Each(240, () => body.AddTorque(new Vector3(10_000, 10_000, 0)));
        Assert.Equal(-1.1f, body.Node.Position.Y, 0.01f);
        Near.Equal(Quaternion.FromEuler(15 + 0.1f * Maths.RadToDeg, 0, 0), body.Node.Rotation, degrees: 1);
    }

    [Fact]
    public void AJointOutlastsSwitchesNewParentsAndANewPartner()
    {
        var machine = Crate(new(0, 0.5f, 0), new Body { IsKinematic = true });
        var tree = Crate(default, new Body { IsKinematic = true });
        var hinge = tree.Node.Add(new HingeJoint { Limits = AngleRange.Within(5) });
        Game.Step();
        // With no partner named, the hinge holds the tree to the world, so it must not fall.
        tree.IsKinematic = false;
        Game.Run(1);
        Near.Equal(Vector3.Zero, tree.Node.Position, 0.01f);

        hinge.Connected = machine;
        Game.Step();
        // The new parent is moved and turned, but the tree's world pose and its hold on the
        // machine must stay as they were.
        tree.Node.SetParent(new Node("elsewhere").At(3, 3, 3).Turned(40));
        Each(60, () => machine.Node.Position += Vector3.Up * 0.1f);
        Game.Step(5);
        Near.Equal(new Vector3(0, 6, 0), tree.Node.Position, 0.02f);

        machine.IsKinematic = false;
        Game.Run(1);
        Near.Equal(new Vector3(0, -0.5f, 0), machine.Node.ToLocal(tree.Node.Position), 0.02f);
        Assert.True(tree.Node.Position.Y < 2);

        machine.Node.DestroyNow();
        Game.Run(1);
        // The tree is already falling at nearly 10 and must keep that speed when its partner goes.
        // Falling from rest, it would only reach about -4.
        Assert.True(tree.Node.Position.Y < -10);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1f, 130f)]
    [InlineData(0.25f, 250f)]
    [InlineData(4f, 40f)]
    public void ACopiedRagdollFallsHoldsTogetherAndComesToRest(float scale, float yaw)
    {
        Ground();
        // The source stays hidden, so the copy's joints must connect to the copied bones and not
        // to those they were copied from.
        var doll = Ragdoll().Scaled(scale).Hidden().Copy(Vector3.Up * 0.1f, Quaternion.FromEuler(0, yaw, 0));
        doll.Active = true;
        Game.Step();
        doll.Find("left arm")!.RotateLocal(Vector3.Right, 40);
        Game.Step();

        var bones = doll.AllInChildren<Body>();
        // A bone's origin is its joint, so its local position shows whether it has come away from
        // its parent. The hips, at index 0, have no joint and are left out below.
        var places = bones.ConvertAll(bone => bone.Node.LocalPosition);
        Assert.Equal(11, bones.Count);
        foreach (var bone in bones) bone.IsKinematic = false;
        bones[1].AddForce(new Vector3(1, 0, 4), ForceKind.VelocityChange);
        Game.RunUntil(() => bones.TrueForAll(bone => bone.IsSleeping),
            withinSeconds: 6 * MathF.Sqrt(MathF.Max(scale, 1)));

        for (var i = 0; i < bones.Count; i++)
        {
            // Dividing by the scale lets one range serve every size. Standing, the head's centre
            // would be at 1.7, so 0.5 means that the doll lies down.
            Assert.InRange(bones[i].Node.Require<Collider>().Bounds.Center.Y / scale, 0, 0.5f);
            if (i > 0) Near.Equal(places[i], bones[i].Node.LocalPosition, 0.02f);
        }
        Assert.InRange(doll.Find("head")!.LocalRotation.AngleTo(Quaternion.Identity), 0, 53);
    }

    private static Node Ragdoll()
    {
        var doll = new Node("doll");
        var hips = Bone(doll, "hips", new(0, 0.95f, 0), 0.2f, 0.14f, mass: 12, joint: null);
        var chest = Bone(hips, "chest", new(0, 0.2f, 0), 0.4f, 0.16f, mass: 16,
            new BallJoint { Axis = Vector3.Up, SwingLimit = 25 });
        Bone(chest, "head", new(0, 0.42f, 0), 0.26f, 0.13f, mass: 5, new BallJoint { Axis = Vector3.Up });
        foreach (var (side, x) in new[] { ("left", -1), ("right", 1) })
        {
            var arm = Bone(chest, $"{side} arm", new(0.24f * x, 0.35f, 0), -0.3f, 0.05f, mass: 2,
                new BallJoint { SwingLimit = 80 });
            // Bending by a negative angle brings the hanging forearm forwards, and the shin's
            // positive range bends it backwards, like an elbow and a knee.
            Bone(arm, "forearm", new(0, -0.3f, 0), -0.3f, 0.045f, mass: 1, new HingeJoint { Limits = new(-120, 0) });
            var thigh = Bone(hips, "thigh", new(0.1f * x, 0, 0), -0.45f, 0.08f, mass: 7, new BallJoint());
            Bone(thigh, "shin", new(0, -0.45f, 0), -0.5f, 0.06f, mass: 4, new HingeJoint { Limits = new(0, 120) });
        }
        return doll;
    }

    /// <summary>
    /// The node sits at the joint and the capsule reaches from there, upwards for a positive reach
    /// and downwards for a negative one. A parent needs its Body first if a joint is given, and the
    /// hips pass null because the doll has none.
    /// </summary>
    private static Node Bone(Node parent, string name, Vector3 at, float reach, float radius, float mass, Joint? joint)
    {
        var bone = parent.Child(name, at).With(
            new CapsuleCollider { Center = Vector3.Up * reach / 2, Height = MathF.Abs(reach), Radius = radius },
            new Body { Mass = mass, IsKinematic = true });
        if (joint is not null) bone.Add(joint).Connected = parent.Require<Body>();
        return bone;
    }
}
