/*
 * Holds the story as keys on four tracks, for the worker, the bucket, the duck and the camera. The
 * constructor fills the tracks and Stage then binds them to real nodes, so an instance needs one
 * call of Stage before anything moves. Hold keys worker and bucket together, which keeps the
 * bucket at arm's length before him. The public times also place the scene's signals, so moving
 * one shifts the player's sections along with the animation.
 */
namespace Sitework.Levels.Bucket;

/// <summary>The keys of the worker, his bucket, the duck and the camera, and the times of the story.</summary>
public sealed class Choreography
{
    public const float Gripped = 1, Hoisted = 2, Carried = 3, Tipped = 4.2f, Braced = 4.6f, Drained = 6.2f;
    public const float Upended = 7.3f, DuckFalls = 7.45f, Shaken = 7.5f, DuckLands = 8, Proud = 9.2f;

    public static readonly Vector3 PoolSpot = new(-0.55f, 0, -0.42f), CrateSpot = new(0.9f, 0, -0.45f);

    private const float LiftingYaw = -165, PouringYaw = -118, ArmsLength = 0.48f;

    /// <summary>
    /// AtCrate is worked back from the crate, so that Hold puts the bucket exactly over CrateSpot.
    /// Static fields are initialised in textual order, so it has to stay below CrateSpot. From
    /// AtPool, the pouring yaw points at the middle of the pool; move these together.
    /// </summary>
    private static readonly Vector3 AtCrate = CrateSpot - Ahead(LiftingYaw) * ArmsLength, AtPool = new(0.5f, 0, 0.14f);

    private readonly Role worker = new();
    private readonly Track bucket = new(), camera = new(), duck = new();

    public Choreography()
    {
        var onCrate = BucketModels.CrateSize + BucketModels.HalfHeight + 0.016f;
        Hold(0, AtCrate, LiftingYaw, onCrate, tilt: 0, crouch: 4, lean: 0);
        Hold(Gripped, AtCrate, LiftingYaw, onCrate, tilt: 0, crouch: 44, lean: 24);
        Hold(Hoisted, AtCrate, LiftingYaw, 1.02f, tilt: 4, crouch: 6, lean: -4);
        Hold(Carried, AtPool, PouringYaw, 1.08f, tilt: 3, crouch: 8, lean: -2);
        Hold(Tipped, AtPool, PouringYaw, 1.1f, tilt: 40, crouch: 10, lean: 2);
        Hold(Braced, AtPool, PouringYaw, 1.1f, tilt: 46, crouch: 12, lean: 2);
        // The tilt must pass 88 degrees, where BucketWater counts as empty, for the water to be
        // gone when the last lift ends.
        Hold(Drained, AtPool, PouringYaw, 1.14f, tilt: 90, crouch: 4, lean: -2);
        Hold(Upended, AtPool, PouringYaw, 1.18f, tilt: 100, crouch: 2, lean: -6);
        Hold(Shaken, AtPool, PouringYaw, 0.88f, tilt: 135, crouch: 28, lean: 8);
        Hold(DuckLands, AtPool, PouringYaw, 1.05f, tilt: 115, crouch: 6, lean: 0);
        Hold(Proud - 0.4f, AtCrate, LiftingYaw, onCrate, tilt: 0, crouch: 44, lean: 24);
        Hold(Proud, AtCrate, LiftingYaw, onCrate, tilt: 0, crouch: 4, lean: 0);

        var afloat = PoolSpot.WithY(BucketModels.PoolFull);
        var inMidAir = (AtPool + Ahead(PouringYaw) * 0.95f).WithY(0.68f);
        // The pitch climbs from 120 through 240 to 360, so the duck tumbles one way and lands
        // upright. It dips 0.09 below the full water line, bobs 0.03 above it and settles.
        duck.Key(DuckFalls, (AtPool + Ahead(PouringYaw) * 0.6f).WithY(0.95f), new(120, PouringYaw, 0))
            .Key(Shaken + 0.25f, inMidAir, new(240, PouringYaw, 0), Ease.Linear)
            .Key(DuckLands, afloat + Vector3.Down * 0.09f, new(360, -150, 0), Ease.Linear)
            .Key(DuckLands + 0.3f, afloat + Vector3.Up * 0.03f, new(348, -180, 0))
            .Key(Proud, afloat, new(360, -220, 0));

        Look(0, new(0.2f, 0.9f, 0), distance: 6.4f);
        Look(Gripped, new(0.62f, 0.85f, -0.2f), distance: 4.3f);
        Look(Hoisted, new(0.55f, 0.95f, -0.2f), distance: 4.3f);
        Look(Carried, new(-0.14f, 0.85f, -0.2f), distance: 4.4f);
        Look(Drained, new(-0.17f, 0.82f, -0.2f), distance: 4.1f);
        Look(DuckLands, new(-0.17f, 0.82f, -0.2f), distance: 4.2f);
        Look(Proud, new(0.1f, 0.9f, -0.1f), distance: 5.9f);
    }

    public void Stage(Timeline timeline, Person person, Node pail, Node toy, Node view)
    {
        worker.Cast(person, timeline, Rejoicing);
        bucket.Moves(pail, timeline);
        duck.Moves(toy, timeline);
        camera.Moves(view, timeline);
        // The bob is added to the position that the duck's track has set, so this has to come
        // after that track. It starts from a sine of 0 at Proud, without a jump.
        timeline.Drive(time =>
        {
            toy.Active = time > DuckFalls;
            if (time > Proud) toy.LocalPosition += Vector3.Up * 0.012f * MathF.Sin((time - Proud) * 4);
        });
    }

    private static Vector3 Ahead(float yaw) => new(Maths.SinDeg(yaw), 0, Maths.CosDeg(yaw));

    /// <summary>
    /// Until Proud the maximum keeps the shift at 0. After it, the absolute sine gives hops 0.16
    /// high, one about every 0.52 seconds.
    /// </summary>
    private static Stance Rejoicing(float time, Stance stance) => stance with
    {
        Arms = stance.LeftArm.LerpTo(new(20, 140, 30), Maths.InverseLerp(Proud - 0.3f, Proud, time)),
        Shift = Vector3.Up * 0.16f * MathF.Abs(MathF.Sin(MathF.Max(0, time - Proud) * 6)),
    };

    /// <summary>Keys the worker with the bucket before him, at a height and tipped away from him.</summary>
    private void Hold(float time, Vector3 place, float yaw, float height, float tilt, float crouch, float lean)
    {
        // The head turns back by 0.8 of the lean, so at a lean of 24 it pitches -19.2 and he keeps
        // looking ahead.
        var stance = Stance.Rest with
        {
            Legs = Stance.Crouch(crouch),
            Chest = new(lean, 0, 0),
            Head = new(-lean * 0.8f, -12, 0),
        };
        worker.Key(time, place, yaw, stance);
        bucket.Key(time, (place + Ahead(yaw) * ArmsLength).WithY(height), new(tilt, yaw, 0));
    }

    private void Look(float time, Vector3 at, float distance)
    {
        // The same turn for every key, so the camera glides without rotating and stays the given
        // distance behind its target.
        var turn = new Vector3(21, 6, 0);
        camera.Key(time, at + Quaternion.FromEuler(turn) * (Vector3.Back * distance), turn);
    }
}
