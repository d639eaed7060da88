/*
 * Checks how bodies move against figures worked out from mechanics: falls, drag, pushes, friction,
 * bounces, and loads that are carried or parented. A test builds its bodies with the helpers of
 * PhysicsBench, steps the running game and compares poses and velocities within a tolerance. The
 * sums count 60 steps to the second, so sixty steps stand for one second of motion. Several tests
 * also write poses to nodes between steps, and the simulation has to take these up without
 * mistaking them for forces.
 */
namespace Sitework.Engine.Tests;

public sealed class BodyTests : PhysicsBench
{
    [Fact]
    public void AFallFollowsItsFormulaFromTheFirstStepEvenWithoutACollider()
    {
        var body = new Node("arm").Add(new Body { Mass = 50 });
        Game.Step();
        Assert.Equal(-G / 60, body.Velocity.Y, 1e-4f);

        // These 59 bring the fall to 60 steps, or one second. Adding up end-of-step speeds at one
        // step per frame would give G * 61 / 120 = 4.99, which is 0.08 past G / 2 and outside the
        // 0.03 allowed.
        Game.Step(59);
        Assert.Equal(-G, body.Velocity.Y, 1e-2f);
        Assert.Equal(-G / 2, body.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void DragIsARatePerSecondAndSpinIsLimited()
    {
        var body = Crate(default,
            new Body { UsesGravity = false, Drag = 2, AngularDrag = 1, Velocity = new(10, 0, 0) });
        body.AngularVelocity = new Vector3(0, 100, 0);
        Game.Step();
        // The limit is applied after the drag: 100 fades to about 98.3 and is then cut to 7. The
        // other order would leave 6.88 and miss the tolerance. The body sets no MaxAngularSpeed,
        // so 7 is the default.
        Assert.Equal(7, body.AngularVelocity.Y, 1e-3f);
        Assert.Equal(7 / 60f * Maths.RadToDeg, body.Node.Euler.Y, 0.05f);

        Game.Step(59);
        // Drag must be exponential in time: 10 * exp(-2) is 1.353, while sixty cuts by 2/60 would
        // leave 1.308. The spin has faded from 7 for 59 steps, not 60, so it stands near 2.62
        // against 2.58, hence its wider tolerance.
        Assert.Equal(10 * MathF.Exp(-2), body.Velocity.X, 0.01f);
        Assert.Equal(7 * MathF.Exp(-1), body.AngularVelocity.Y, 0.06f);
    }

    /// <summary>
    /// A unit cube of mass 3 has a moment of inertia of 3 / 6 = 0.5, which divides the spin column.
    /// Force and Acceleration act for one step of 1/60 second, and the other two kinds change the
    /// speed at once.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 6f / 3 / 60, 6f / 0.5f / 60)]
    [InlineData(ForceKind.Acceleration, 6f / 60, 6f / 60)]
    [InlineData(ForceKind.Impulse, 6f / 3, 6f / 0.5f)]
    [InlineData(ForceKind.VelocityChange, 6, 6)]
    public void APushActsOnceAsItsKindSays(ForceKind kind, float speed, float spin)
    {
        // The impulse case spins at 6 / 0.5 = 12, above the default limit of 7, so the limit has
        // to be raised here.
        var body = Crate(default, new Body { Mass = 3, UsesGravity = false, AngularDrag = 0, MaxAngularSpeed = 50 });
        body.AddForce(new Vector3(6, 0, 0), kind);
        body.AddTorque(new Vector3(0, 0, 6), kind);
        // Three steps show that a push is used up by the first; one that stayed would give three
        // times the speed.
        Game.Step(3);
        Near.Equal(new Vector3(speed, 0, 0), body.Velocity);
        Near.Equal(new Vector3(0, 0, spin), body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndFrozenAxesStayStill()
    {
        // At distance 2 of 10 the push is 5 * (1 - 0.2) = 4, which carries a body of mass 1 from x
        // = 2 to 6 in a second. Gravity stays on, so the frozen Y axis is what holds it up.
        var near = Crate(new(2, 0, 0), new Body { Constraints = BodyConstraints.PositionY | BodyConstraints.Rotation });
        var far = Crate(new(0, 0, 11), new Body { UsesGravity = false });
        foreach (var body in new[] { near, far })
            body.AddExplosionForce(5, Vector3.Zero, radius: 10, ForceKind.Impulse);
        near.AddTorque(Vector3.One, ForceKind.VelocityChange);
        Game.Run(1);
        Near.Equal(new Vector3(6, 0, 0), near.Node.Position);
        Near.Equal(Quaternion.Identity, near.Node.Rotation);
        Near.Equal(new Vector3(0, 0, 11), far.Node.Position);
    }

    [Fact]
    public void AnExplosionThatLiftsThrowsWhatItIsCentredOnStraightUpAtFullForce()
    {
        var crate = Crate(new(3, 0, 0), new Body { UsesGravity = false });
        // The crate sits on the centre, so there is no outward direction and the lift alone
        // supplies one. The fade is measured from the given centre: from a point one unit lower it
        // would cut 6 to 5.4.
        crate.AddExplosionForce(6, new(3, 0, 0), radius: 10, ForceKind.VelocityChange, upward: 1);
        Game.Step();
        Near.Equal(new Vector3(0, 6, 0), crate.Velocity);
    }

    /// <summary>
    /// The ground keeps its default friction of 0.6, so 0.2 averages to 0.4. Minimum set on the
    /// crate alone is enough to win over the ground's setting.
    /// </summary>
    [Theory]
    [InlineData(0.6f, FrictionCombine.Average, 0.6f)]
    [InlineData(0.2f, FrictionCombine.Average, 0.4f)]
    [InlineData(0.2f, FrictionCombine.Minimum, 0.2f)]
    public void FrictionStopsASlideWhereTheFormulaSays(float friction, FrictionCombine combine, float combined)
    {
        Ground();
        // Starting 0.005 inside the ground puts the crate in contact at once, with no drop to
        // delay the friction. The slowest case stops after 5 / (0.2 * G) = 2.5 seconds, within the
        // 4 that are run.
        var crate = Crate(new(0, 0.495f, 0), new Body { Velocity = new(5, 0, 0) });
        var collider = crate.Node.Require<Collider>();
        (collider.Friction, collider.FrictionCombine) = (friction, combine);
        Game.Run(4);
        Assert.Equal(25 / (2 * combined * G), crate.Node.Position.X, 0.15f);
    }

    [Fact]
    public void ABouncyBallBouncesAndThenRests()
    {
        Ground().Require<Collider>().Bounciness = 0.6f;
        var ball = Ball(new(0, 5.5f, 0));
        ball.Node.Require<Collider>().Bounciness = 0.6f;
        Game.RunUntil(() => ball.Velocity.Y > 0, withinSeconds: 1.2f);
        // The ball's underside falls 5 and lands at about 9.9, so it leaves at 0.6 of that, 5.9.
        // Both colliders have the same bounciness, so averaging them gives 0.6 as well.
        Assert.Equal(0.6f * MathF.Sqrt(2 * G * 5), ball.Velocity.Y, 0.4f);
        Game.RunUntil(() => ball.IsSleeping, withinSeconds: 6);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void AMovedPlatformCarriesItsSleepingLoadAndABladePushes(float timeScale)
    {
        Ground();
        // Bed and blade have no body of their own, so both move as parts of the truck's kinematic
        // body.
        var truck = new Node("truck").Add(new Body { IsKinematic = true });
        truck.Node.Child("bed", new(0, 1, 0)).Add(new BoxCollider { Size = new(4, 1, 4) });
        truck.Node.Child("blade", new(0, 0.5f, 10)).Add(new BoxCollider { Size = new(1, 1, 4) });
        var (load, heap) = (Crate(new(0, 2, 0)), Crate(new(2, 0.5f, 10)));
        Game.RunUntil(() => load.IsSleeping && heap.IsSleeping, withinSeconds: 2);

        // Frames are halved and the shift per frame doubled at scale 2, so the truck covers 6
        // units at speed 2 in game time in both cases.
        Time.Scale = timeScale;
        Each((int)(180 / timeScale), () => truck.Node.Position += new Vector3(2 * timeScale / 60, 0, 0));
        // The load slips until friction has brought it to speed 2, and so lags by 4 / (2 * 0.6 *
        // G) = 0.34. The heap ends half a blade and half a crate ahead of the truck, at 6 + 0.5 +
        // 0.5.
        Assert.Equal(6 - 4 / (2 * 0.6f * G), load.Node.Position.X, 0.1f);
        Assert.Equal(7, heap.Node.Position.X, 0.06f);

        // A jump must not count as speed, or the load would be flung after the truck. It keeps its
        // speed of 2 instead, drops 1.5 in 0.55 second and lands about 1.1 further on, at 6.8.
        truck.Node.Position += new Vector3(50, 0, 0);
        Game.Run(2);
        Near.Equal(new Vector3(6.8f, 0.5f, 0), load.Node.Position, 0.2f);
    }

    [Fact]
    public void ADynamicBodyTakesAWrittenPoseAndKeepsItsVelocity()
    {
        var parent = new Node("parent");
        var body = Crate(default, new Body { UsesGravity = false, Velocity = new(0, 0, 3) });
        body.Node.SetParent(parent);
        Each(60, () =>
        {
            // The parent's 60 shifts of 0.1 add 6 in X while the body's own velocity adds 3 in Z.
            // Neither the shifts nor the turns may leak into its velocity.
            parent.Position += new Vector3(0.1f, 0, 0);
            body.Node.RotateLocal(Vector3.Up, 1);
        });
        Near.Equal(new Vector3(6, 0, 3), body.Node.Position, 0.01f);
        Near.Equal(Quaternion.FromEuler(0, 60, 0), body.Node.Rotation);
        Near.Equal(new Vector3(0, 0, 3), body.Velocity);
    }

    [Fact]
    public void ALoadThatIsAChildOfItsTruckIsNotCarriedTwice()
    {
        var truck = new Node("truck").With(new BoxCollider { Size = new(4, 1, 4) }, new Body { IsKinematic = true });
        var load = Crate(new(0, 1, 0));
        load.Node.SetParent(truck);
        Game.Run(0.3f);
        // The truck moves 6 in total. A load moved both by its parent and by the surface under it
        // would drift in local space, so the local position is what is checked.
        Each(120, () => truck.Position += new Vector3(0.05f, 0, 0));
        Near.Equal(new Vector3(0, 1, 0), load.Node.LocalPosition, 0.05f);
    }

    [Fact]
    public void AWalkerSlidesAlongAThinWallAndIsNotPushedByItsOwnLimb()
    {
        Ground();
        new Node("wall").At(2, 1, 0).Add(new BoxCollider { Size = new(0.1f, 2, 50) });
        var walker = new Node("walker").With(new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f })
            .Add(new Body { Constraints = BodyConstraints.Rotation });
        Crate(new(0.2f, 1, 0), new Body { IsKinematic = true }, size: 0.3f, name: "limb").Node.SetParent(walker.Node);
        // Each step asks for 8 / 60 = 0.133 in X, more than the wall's thickness of 0.1. The
        // walker must stop at 2 - 0.05 - 0.3 = 1.65 and still cover the full 4 in Z, although its
        // limb overlaps its capsule.
        Each(120, () => walker.MoveTo(walker.Node.Position + new Vector3(8, 0, 2) / 60));
        Near.Equal(new Vector3(1.65f, 0, 4), walker.Node.Position, 0.05f);
    }

    [Fact]
    public void ABodyInsideAnotherFallsOnItsOwn()
    {
        Ground();
        var inner = Crate(new(5, 0.5f, 0));
        var outer = Crate(new(0, 10, 0), new Body { Constraints = BodyConstraints.Rotation });
        // Parenting must not tie the two together: the outer crate drops 9.5 while the inner one
        // keeps its world position.
        inner.Node.SetParent(outer.Node);
        Game.Run(3);
        Near.Equal(new Vector3(5, 0.5f, 0), inner.Node.Position, 0.02f);
        Near.Equal(new Vector3(0, 0.5f, 0), outer.Node.Position, 0.02f);
    }

    [Theory]
    [InlineData("switch off")]
    [InlineData("destroy")]
    [InlineData("scale to nothing")]
    [InlineData("make a trigger")]
    [InlineData("change layer")]
    [InlineData("change matrix")]
    [InlineData("make dynamic")]
    public void ASleepingBodyFallsWhenItsShelfGivesWay(string change)
    {
        // Set before the crate goes to sleep, so that the layer case changes nothing but the
        // shelf's layer.
        Physics.SetLayersCollide(0, 9, false);
        var shelf = Crate(default, new Body { IsKinematic = true }, name: "shelf");
        var crate = Crate(new(0, 1, 0));
        Game.RunUntil(() => crate.IsSleeping, withinSeconds: 2);

        switch (change)
        {
            case "switch off": shelf.Node.Require<Collider>().Enabled = false; break;
            case "destroy": shelf.Node.Destroy(); break;
            case "scale to nothing": shelf.Node.LocalScale = Vector3.Zero; break;
            case "make a trigger": shelf.Node.Require<Collider>().IsTrigger = true; break;
            case "change layer": shelf.Node.Layer = 9; break;
            case "change matrix": Physics.SetLayersCollide(0, 0, false); break;
            default: shelf.IsKinematic = false; break;
        }
        Game.Run(1);
        // Free fall for a second takes the crate from 1 to about -3.9. One that slept on would
        // still be at 1, and the upper bound leaves room for a wake-up a few steps late.
        Assert.InRange(crate.Node.Position.Y, -4, -3);
    }

    [Fact]
    public void CollidersBelongToTheNearestBodyAsThatChanges()
    {
        Ground();
        var holder = new Node("holder").At(0, 5, 0);
        var foot = holder.Child("foot", new(0, -2, 0)).Add(new BoxCollider());
        // The foot is simulated without a body first, so adding one to the holder has to take over
        // an existing collider.
        Game.Step(2);
        var body = holder.Add(new Body());
        Game.Run(2);
        Assert.Same(body, foot.Body);
        Assert.Equal(2.5f, holder.Position.Y, 0.02f);

        // Halving the scale puts the foot 1 below the holder and its underside 0.25 lower, hence
        // 1.25.
        holder.LocalScale = new Vector3(0.5f);
        Game.Run(2);
        Assert.Equal(1.25f, holder.Position.Y, 0.02f);

        // The foot keeps its world pose and becomes static at 0.25, while the holder, left without
        // a collider, falls through the ground.
        foot.Node.SetParent(null);
        Game.Run(1);
        Assert.Null(foot.Body);
        Assert.Equal(0.25f, foot.Bounds.Center.Y, 0.02f);
        Assert.True(holder.Position.Y < -3);
    }

    [Fact]
    public void TurningKinematicStopsABodyAndAVelocityGivenThenWaits()
    {
        var body = Crate(default, new Body { UsesGravity = false, Velocity = Vector3.Up });
        Game.Run(1);
        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);

        // The velocity is kept until the body is dynamic again and then moves it by 1 in X. The
        // impulse is dropped, otherwise Z would change too.
        body.Velocity = Vector3.Right;
        body.AddForce(Vector3.Forward, ForceKind.Impulse);
        Game.Run(1);
        body.IsKinematic = false;
        Game.Run(1);
        Near.Equal(new Vector3(1, 1, 0), body.Node.Position);
    }

    [Fact]
    public void ABodyPutToSleepHangsUntilItIsWoken()
    {
        var body = Crate(default);
        // Nothing supports the crate, so sleep alone keeps gravity from moving it.
        body.Sleep();
        Game.Run(1);
        Assert.True(body.IsSleeping);
        Near.Equal(Vector3.Zero, body.Node.Position);

        body.WakeUp();
        Game.Run(1);
        Assert.Equal(-G / 2, body.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void ACopyOfARunningBodyLivesItsOwnLife()
    {
        Ground();
        var original = Crate(new(0, 0.5f, 0));
        Game.Run(1);
        var copy = original.Node.Copy(new Vector3(0, 3, 0), Quaternion.Identity);
        Game.Run(2);
        // The copy rests on top of the original, and drops to the ground once that is destroyed,
        // so the two must not share simulation state.
        Assert.Equal(1.5f, copy.Position.Y, 0.03f);

        original.Node.Destroy();
        Game.Run(2);
        Assert.Equal(0.5f, copy.Position.Y, 0.02f);
    }
}
