namespace Sitework.Levels;

/// <summary>What the roof claw and the bridge claw share: the rigs, the jaws, the load and the bystanders.</summary>
public abstract class ClawBase : Component
{
    /// <summary>A release this near the drop point, with the heights left out, succeeds.</summary>
    public const float SeatingRadius = 1;

    private const float PullRate = 2, LoadMass = 50;

    private static readonly Vector3 LockedPlace = new(-11.6f, 0, 2.5f);

    public Level _level;

    public MechanicMode mechanicMode_;

    /// <summary>Whether a magnet pulls its load up and hangs it on a spring, in place of taking it at once.</summary>
    public bool RealisticMagnateMode;

    /// <summary>The ease of the magnet's pull.</summary>
    public Curve magnateForceCurve = new((0, 0), (1, 1, Ease.InCubic));

    /// <summary>What the aligning and gliding tweens move, and the two jaws.</summary>
    public required Node cube, claw1, claw2;

    /// <summary>The load, and the house that it is meant for.</summary>
    public required Node cati, ev;

    /// <summary>The drop point.</summary>
    public required Node SuccessPutpos;

    /// <summary>The mark on the ground under the load.</summary>
    public required Node projectorfake;

    /// <summary>The workers, and where each runs to.</summary>
    public Node[] ameles = [], amelesgopos = [];

    /// <summary>The worker that a thrown load hits, and the ragdoll that takes his place.</summary>
    public Node? dyingamele, Ragdollprefab;

    /// <summary>While <see cref="hizalacontainer"/> is set, the claw is drawn to this.</summary>
    public Node? containerposTarget;

    /// <summary>Whether the claw is drawn to the container, and whether to its fixed starting place.</summary>
    public bool hizalacontainer, canlockpos;

    /// <summary>Whether the grip of a roof, the grip of a container and the drop zone are still armed.</summary>
    public bool once = true, once2 = true, once3 = true;

    /// <summary>Whether the load is held.</summary>
    public bool catialindi;

    /// <summary>The rig in use: child 0 is the claw and child 1 the magnet.</summary>
    protected Node activeMode = null!;

    /// <summary>The body of that rig.</summary>
    protected Body rb = null!;

    public enum Level
    {
        /// <summary>A roof onto a house.</summary>
        HomeConst,

        /// <summary>A container onto a ship.</summary>
        ShipLoad,
    }

    public enum MechanicMode
    {
        claw,
        magnet,
    }

    public float DistanceToDropPoint => cube.Position.FlatDistanceTo(SuccessPutpos.Position);

    protected static TouchController Cabin => TouchController.tc;

    public virtual void SetMechanicMode()
    {
        activeMode = Node.Children[(int)mechanicMode_];
        activeMode.Active = true;
        rb = activeMode.Require<Body>();
    }

    /// <summary>The workers run off, and the one that was hit falls.</summary>
    public virtual void DiedAction()
    {
        for (var i = 0; i < ameles.Length; i++) RunBack(ameles[i], amelesgopos[i]);
        dyingamele?.Active = false;
        Ragdollprefab?.Active = true;
    }

    /// <summary>One worker runs to his goal and looks back.</summary>
    public void RunBack(Node ameles, Node amelesgopos)
    {
        var animator = ameles.Require<Animator>();
        ameles.LookAt(amelesgopos.Position);
        animator.SetBool("run", true);
        ameles.TweenMove(amelesgopos.Position, 1).Then(() =>
        {
            animator.SetBool("run", false);
            ameles.LookAt(cube.Position.WithY(ameles.Position.Y));
        });
    }

    /// <summary>Lets the house be knocked down.</summary>
    public void EnableCollisiopsHome() => ev.FreeBodies();

    /// <summary>Knocks the worker and the house down at once.</summary>
    public virtual void CarparakYik()
    {
        DiedAction();
        EnableCollisiopsHome();
    }

    /// <summary>"Call the ragdoll": nothing is left to do, as <see cref="DiedAction"/> brings it.</summary>
    public void RagdollCagir() { }

    /// <summary>Takes a load off the claw, under a parent, and gives it its one body.</summary>
    protected static Body LetGo(Node load, Node parent)
    {
        load.Get<Joint>()?.Destroy();
        load.SetParent(parent);
        return load.GetOrAdd<Body>();
    }

    protected static void ThrowDown(Body load, float impulse)
    {
        (load.IsKinematic, load.Mass) = (false, LoadMass);
        load.AddForce(Vector3.Down * impulse, ForceKind.Impulse);
    }

    /// <summary>One frame of the two pulls that a scene can switch on.</summary>
    protected void PullToPlace()
    {
        if (hizalacontainer && containerposTarget is not null)
        {
            Log.Info(containerposTarget.Position.ToString());
            cube.Position = cube.Position.LerpTo(containerposTarget.Position, PullRate * Time.Delta);
        }
        if (canlockpos) cube.Position = cube.Position.LerpTo(LockedPlace.WithY(cube.Position.Y), PullRate * Time.Delta);
    }

    protected void FreezeRig() => rb.Constraints |= BodyConstraints.Rotation;

    /// <summary>Turns both jaws to an angle, and returns the second's tween.</summary>
    protected Tween TurnJaws(float angle, float seconds, Ease ease = Ease.OutQuad)
    {
        claw1.TweenLocalRotate(new Vector3(0, 0, -angle), seconds).Eased(ease);
        return claw2.TweenLocalRotate(new Vector3(0, 0, angle), seconds).Eased(ease);
    }

    protected Tween OpenJaws() => TurnJaws(Claw.OpenAngle, 0.3f);

    /// <summary>Takes a load with the magnet, and unlocks the cabin once it hangs there.</summary>
    protected void TakeWithMagnet(Node load, Action? taken = null)
    {
        if (!RealisticMagnateMode)
        {
            load.SetParent(activeMode);
            Finish();
            return;
        }

        var (holder, field) = (activeMode.Children[0], activeMode.Children[1]);
        field.Active = true;
        load.TweenRotate(load.Euler.WithZ(20), 0.8f);
        load.TweenMove(holder.Position, 0.8f).Eased(magnateForceCurve).Then(() =>
        {
            load.TweenRotate(load.Euler.WithZ(0), 0.2f);
            field.Active = false;
            load.GetOrAdd<Body>().IsKinematic = false;
            load.Add(new HingeJoint
            {
                Connected = holder.Require<Body>(),
                Spring = new(200_000, 10_000),
                Limits = AngleRange.Within(10),
            });
            Finish();
        });

        void Finish()
        {
            canlockpos = false;
            taken?.Invoke();
            Cabin.UnlockAll();
        }
    }
}
