using Sitework.Shell;

namespace Sitework.Levels.ScrapCrane;

/// <summary>A scrap piece or a ball: flies to the magnet, hangs there, and is delivered or put back.</summary>
public sealed class PickUp_Coin : Component
{
    /// <summary>The tags of scrap ("wall") and of balls ("sphere").</summary>
    public const string ScrapTag = "Duvar", BallTag = "Kure";

    /// <summary>Tags: the truck's bed; where balls score but scrap is lost; where balls are lost.</summary>
    public const string BedTag = "Finish", TargetTag = "Target", ObstacleTag = "Obstacle";

    public const string CatchTrigger = "KTrigger";

    private const float StackStep = 0.01f, LeastSize = 1.2f, PullRate = 2 * 5 / 0.3f, TurnRate = 9;
    private const float FastSnapAfter = 0.75f, FastSpeedSquared = 1000, SnapAfter = 1.3f;

    /// <summary>Taken by the magnet; pulled or hanging; dropped; delivered; being put back.</summary>
    public bool once, picked, released, correct, respawning;

    /// <summary>Its place in the stack.</summary>
    public int pickedcount;

    /// <summary>The radius round its stack point in which it is captured.</summary>
    public float pickupdistance = 0.01f;

    /// <summary>The larger, the more slowly it is pulled.</summary>
    public float size;

    /// <summary>The distance at which the pull began, and the seconds since.</summary>
    private float initialSpeed, pickuptime;

    private float defpickupdistance;
    private Node? target;
    private Body body = null!;
    private Collider collider = null!;

    /// <summary>The "iron" material, and its outline's colour at the start.</summary>
    private Material demirMat = null!;
    private Color defDemirMatColor;

    private static PickUp_Magnet Magnet => PickUp_Magnet.instance;

    private Vector3 StackPoint => target!.Position + Vector3.Down * (StackStep * pickedcount);

    /// <summary>The magnet takes the piece toward the stack point <paramref name="t"/>.</summary>
    public void SetPickup(float speed, Node t, int count)
    {
        if (once) return;

        SorrelVibrate.Hard();
        (pickuptime, target, pickedcount, pickupdistance) = (0, t, count, defpickupdistance);
        (once, picked, released) = (true, true, false);
        initialSpeed = Node.Position.DistanceTo(StackPoint);
        ShowOutline(false);
    }

    public void Release()
    {
        (collider.IsTrigger, collider.Enabled) = (false, true);
        Node.SetParent(Magnet.scrapParent);
        (picked, released) = (false, true);
        ShowOutline(true);
        if (correct) return;

        once = false;
        (body.IsKinematic, body.UsesGravity, body.Constraints) = (false, true, BodyConstraints.None);
    }

    protected override void OnFirstFrame()
    {
        var renderer = Node.Require<MeshRenderer>();
        (body, collider) = (Node.Require<Body>(), Node.Require<Collider>());
        body.AddForce(20 * Rng.InsideUnitSphere(), ForceKind.Acceleration);
        size = MathF.Max(LeastSize, renderer.Bounds.Size.LengthSquared() / 2);
        defpickupdistance = pickupdistance;
        demirMat = renderer.OwnMaterial();
        defDemirMatColor = demirMat.OutlineColor;
    }

    protected override void OnPhysicsStep()
    {
        if (!picked || correct || body.IsKinematic) return;

        pickuptime += Time.PhysicsStep;
        var distance = Node.Position.DistanceTo(StackPoint);
        if (distance < pickupdistance)
        {
            Capture();
            return;
        }

        var haste = 2 - Maths.InverseLerp(0, initialSpeed, distance);
        body.Velocity = (target!.Position - Node.Position).Normalized * (PullRate * haste / size);
        var isRacing = pickuptime >= FastSnapAfter && body.Velocity.LengthSquared() >= FastSpeedSquared;
        if (isRacing) pickupdistance = pickuptime;
        if (isRacing || pickuptime >= SnapAfter) (Node.Position, body.Velocity) = (StackPoint, Vector3.Zero);
        Node.LocalRotation = Node.LocalRotation.SlerpTo(Quaternion.Identity, TurnRate * Time.PhysicsStep);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A piece that was never pulled has no stack point, and the magnet has not counted it.
        if (other.Node.Name == CatchTrigger && picked && !body.IsKinematic && body.Velocity.Y >= 0) Capture();

        switch (other.Node.Tag, Node.Tag)
        {
            case (TargetTag, BallTag) when !correct:
                correct = true;
                Magnet.AddEuroCorrect();
                break;
            case (BedTag, ScrapTag) when !correct && !body.IsKinematic:
                Deliver();
                break;
            case (ObstacleTag, BallTag) or (TargetTag, ScrapTag) when !respawning:
                respawning = true;
                After(0.5f, PutBack);
                break;
        }
    }

    private void Capture()
    {
        Node.SetParent(target);
        body.IsKinematic = collider.IsTrigger = true;
    }

    private void Deliver()
    {
        correct = true;
        Magnet.AddDollarCorrect();
        Node.SetParent(Magnet.finishparent);
        Node.Layer = Layers.Default;
        ShowOutline(false);
    }

    private void PutBack() =>
        (Node.Position, body.Velocity, respawning) = (new(0.877f, -0.6f, Rng.Range(5.9f, 6.15f)), Vector3.Zero, false);

    private void ShowOutline(bool isShown) => demirMat.OutlineColor = defDemirMatColor.WithAlpha(isShown ? 1 : 0);
}
