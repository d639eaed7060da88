/*
 * Writes the whole plastering scene as keys on three tracks, for the worker, his trowel and the
 * camera. The constructor goes through the bands from the top down, and for each adds a visit to
 * the tub and then a stroke along the wall, at the times that Band gives; a last pose beside the
 * wall follows. Stage then binds the finished tracks to the actors and adds the hops of joy on
 * top.
 */
namespace Sitework.Levels.PlasteringCutscene;

/// <summary>
/// The keys of the plasterer, his trowel and the camera. He works side-on and backs away before the trowel, so that he
/// only ever stands in front of bare bricks.
/// </summary>
public sealed class Choreography
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above AtTub, which is
    /// computed from it.
    /// </summary>
    public static readonly Vector3 TubSpot = new(-1.05f, 0, -1.1f);

    /// <summary>The time from which he stands beside the finished wall.</summary>
    public static readonly float Proud = Band.All[^1].Spread + 1.2f;

    private const float AtTubYaw = -100, AtWallYaw = -88, BladeTilt = 16, BladeGap = 0.058f;

    /// <summary>In a deeper crouch than this the feet come forward, to stay flat.</summary>
    private const float AnkleLimit = 45;

    private static readonly Vector3 AtTub = TubSpot + new Vector3(0.6f, 0, -0.1f), Aside = new(1.05f, 0, -0.85f);
    private static readonly Stance Upright = Stance.Rest with { LeftArm = new(-12, 34, 70), Head = new(8, -14, 0) };

    private readonly Role plasterer = new();
    private readonly Track trowel = new(), camera = new();

    public Choreography()
    {
        plasterer.Key(0, AtTub + new Vector3(0.3f, 0, 0), -140, Upright);
        trowel.Key(0, AtTub + new Vector3(-0.12f, 0.95f, 0.05f), new(0, -50, 0));
        Look(0, new(-0.35f, 1.1f, -0.3f), distance: 6.2f);
        foreach (var band in Band.All)
        {
            Load(band);
            Spread(band);
        }

        StepAside();
    }

    public void Stage(Timeline timeline, Person worker, Node tool, Node view)
    {
        plasterer.Cast(worker, timeline, (time, stance) => stance with { Shift = stance.Shift + Hop(time) });
        trowel.Moves(tool, timeline);
        camera.Moves(view, timeline);
        // Adds to the position that the trowel's track has just set, so it has to follow
        // trowel.Moves; on a position that was not set afresh, the hops would pile up.
        timeline.Drive(time => tool.LocalPosition += Hop(time) * 1.3f);
    }

    /// <summary>
    /// Zero until Proud, then a hop of 0.16 about every half second (pi / 6), since the sine's
    /// lower half is folded up.
    /// </summary>
    private static Vector3 Hop(float time) => Vector3.Up * 0.16f * MathF.Abs(MathF.Sin(MathF.Max(0, time - Proud) * 6));

    /// <summary>
    /// A crouch of 62 moves the legs' x by 17, while one of 42, as at the tub, leaves it alone.
    /// </summary>
    private static Stance Bent(float crouch, float lean) => Upright with
    {
        Legs = Stance.Crouch(crouch) + Vector3.UnitX * MathF.Max(0, crouch - AnkleLimit),
        Chest = new(lean, 0, 0),
        Head = new(12 - lean * 0.6f, -14, 0),
    };

    private void Load(Band band)
    {
        plasterer.Key(band.Poised, AtTub, AtTubYaw, Bent(8, 8))
            .Key(band.Dipped, AtTub, AtTubYaw, Bent(42, 30))
            .Key(band.Loaded, AtTub, AtTubYaw, Bent(20, 14));
        // Over the tub, down into the mortar, then up with the blade tipped almost level under its
        // load.
        trowel.Key(band.Poised, TubSpot + new Vector3(0.04f, 1.02f, 0.14f), new(0, -40, 0))
            .Key(band.Dipped, TubSpot + new Vector3(0.02f, 0.5f, 0.08f), new(-15, -40, 0))
            .Key(band.Loaded, TubSpot + new Vector3(0.08f, 0.88f, 0.14f), new(-85, -40, 0));
        Look(band.Poised, new(-0.6f, 1.05f, -0.5f), distance: 5.1f);
        Look(band.Loaded, new(-0.6f, 1.05f, -0.5f), distance: 4.9f);
    }

    private void Spread(Band band)
    {
        const int Keys = 8;
        // Runs from 0 at the top band to 1 at the bottom one. Squared, it keeps him nearly upright
        // for the upper bands: the crouch is 4, 10, 30 and 62.
        var low = band.Number / (Band.Count - 1f);
        var stance = Bent(58 * low * low + 4, 18 * low * low) with { Head = new(-12 + 14 * low, -8, -6) };
        // Despite the name, this is to the right of the trowel, the side it is moving toward,
        // where the bricks are still bare.
        var behind = new Vector3(0.31f + 0.17f * MathF.Sqrt(low), 0, -0.52f);
        for (var key = 0; key <= Keys; key++)
        {
            var time = Maths.Lerp(band.Pressed, band.Spread, key / (float)Keys);
            var x = Maths.Lerp(-Band.Travel, Band.Travel, key / (float)Keys);
            // Linear between the keys, a quarter second apart, so that the trowel keeps the even
            // pace at which PlasterCoat advances the plaster. The first key ends the swing from
            // the tub and keeps the default ease.
            Ease? ease = key > 0 ? Ease.Linear : null;
            trowel.Key(time, new(x, band.Height + band.Stray(x), -BladeGap), new(0, BladeTilt, 0), ease);
            plasterer.Key(time, behind + Vector3.Right * x, AtWallYaw, stance, ease);
        }

        var height = Maths.Lerp(1.1f, band.Height, 0.35f);
        Look(band.Pressed, new(-0.3f, height, 0), distance: 4.5f);
        Look(band.Spread, new(0.32f, height, 0), distance: 4.6f);

        // Leaves about a second to get back to the tub before the next band's Poised.
        var lifted = band.Spread + 0.28f;
        trowel.Key(lifted, new(Band.Travel - 0.18f, Maths.Lerp(band.Height, 1.05f, 0.6f), -0.4f), new(0, -20, 0));
        plasterer.Key(lifted, new(Band.Travel + 0.26f, 0, -0.78f), AtTubYaw, Bent(10 + 14 * low, 6));
    }

    private void StepAside()
    {
        plasterer.Key(Proud, Aside, -165, Stance.Rest with { LeftArm = new(20, 140, 40), Head = new(-8, 0, 0) });
        trowel.Key(Proud - 0.4f, Aside + new Vector3(-0.5f, 1.25f, -0.05f), new(0, 0, 10))
            .Key(Proud, Aside + new Vector3(-0.6f, 1.52f, 0.14f), new(0, 10, 20));
        Look(Proud, new(0.48f, 1.1f, -0.3f), distance: 6.3f);
    }

    private void Look(float time, Vector3 at, float distance)
    {
        // The angle is fixed, so the camera only pans and zooms. It backs off from the point along
        // its line of sight: a distance of 4.5 puts it 5.85 away.
        var turn = new Vector3(23, 30, 0);
        camera.Key(time, at + Quaternion.FromEuler(turn) * (Vector3.Back * distance * 1.3f), turn);
    }
}
