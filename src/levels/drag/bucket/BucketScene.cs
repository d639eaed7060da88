/*
 * Assembles the level around one timeline, which plays the choreography and fires the signals that
 * switch the manager between its modes. The manager paces that timeline through the time scale, so
 * whatever must keep moving while the player hesitates is set to run in real time. Build goes from
 * parents to dependants: the arms node comes first, then the bucket beneath it, then the worker,
 * the water and the manager that need them.
 */
using Sitework.Engine.UI;
using static Sitework.Levels.Bucket.Choreography;

namespace Sitework.Levels.Bucket;

/// <summary>
/// A roof garden on a warm afternoon: a worker empties a bucket into its new pool, and shakes a duck out of it.
/// </summary>
public sealed class BucketScene : LevelScene
{
    /// <summary>The timeline runs on after the win, for as long as the worker jumps for joy.</summary>
    private const float Won = Proud + 0.9f, Encore = 600;

    private static readonly Vector3 OwnerSpot = new(-0.75f, 0, 1.45f), Grip = new(0.3f, -0.03f, -0.08f);
    /// <summary>
    /// The sections that the player drives, in rising order: 1 to 2, 3 to 4.2 and 4.6 to 6.2
    /// seconds. Both the manager's list of end times and the signals are made from this, which
    /// keeps them in step.
    /// </summary>
    private static readonly (float From, float To)[] Lifts =
        [(Gripped, Hoisted), (Carried, Tipped), (Braced, Drained)];

    protected override void Build()
    {
        Surroundings.Rooftop(this, new PlayArea(6, 4) { Center = new(0, 0, -0.5f) });
        Atmosphere = Atmosphere with { SunDirection = new(0.5f, -0.62f, 0.6f), ShadowReach = 12 };
        BucketModels.Terrace().Add(BucketModels.Pool(), PoolSpot)
            .Add(Props.Crate(BucketModels.CrateSize), CrateSpot, 15).ToNode("Terrace");

        var timeline = new Node("Cut-scene").Add(new Timeline { Duration = Won + Encore });
        var arms = AddStrain(timeline);
        // The arms node trembles while the choreography keys the bucket itself, so each of the two
        // motions has a node of its own.
        var bucket = BucketModels.Pail().ToNode("Bucket", arms.Node);
        bucket.Require<MeshRenderer>().Material = new Material { Gloss = 0.6f };
        var worker = AddWorker(timeline, bucket);
        var camera = MainCamera(Vector3.Back, Vector3.Zero, fieldOfView: 52);
        new Choreography().Stage(timeline, worker, bucket, BucketModels.Duck().ToNode("Duck"), camera.Node);
        AddWater(timeline, bucket);
        AddManager(timeline, arms);

        var summery = new Outfit { HasPonytail = true, Shirt = Palette.Purple, Trousers = Palette.Cream };
        var owner = new Person(summery, "Owner").At(OwnerSpot, 170)
            .Plays(PersonClips.Idle).CanCheer();
        // The manager holds the time scale at 0 while it waits for the player, which would
        // otherwise freeze her.
        owner.Animator.RunsInRealTime = true;
        timeline.Signal(DuckLands, owner.Cheer);
    }

    /// <summary>Has the arms tremble under the water's weight, also while the timeline waits.</summary>
    private static Animator AddStrain(Timeline timeline)
    {
        const float Period = 0.36f, Tremble = 0.012f;
        var weight = new Curve((Gripped + 0.1f, 0), (Hoisted, 1), (Tipped, 1), (Drained, 0));
        var arms = new Node("Arms").Add(new Animator { RunsInRealTime = true });
        // The clip advances in real time but reads its strength at the timeline's time. When the
        // timeline waits, the tremble therefore goes on at the strength of that moment, at most
        // 0.012 downward.
        arms.AddState("Strain", new Clip(Period, loops: true).Drive(
            Clip.Self,
            (node, height) => node.LocalPosition = Vector3.Up * height * weight.At((float)timeline.Time),
            (0, 0), (Period / 2, -Tremble), (Period, 0)));
        return arms;
    }

    private static Person AddWorker(Timeline timeline, Node bucket)
    {
        var worker = new Person(Outfit.Worker(3), "Worker");
        var left = worker.Holds(Side.Left, bucket.Child("Left grip", Grip.On(Side.Left)));
        var right = worker.Holds(Side.Right, bucket.Child("Right grip", Grip));
        // The hands reach the grips at 0.9, before the bucket rises at 1, and start to let go at
        // 8.8, when it is back on the crate.
        var holding = new Curve((Gripped - 0.6f, 0), (Gripped - 0.1f, 1), (Proud - 0.4f, 1), (Proud - 0.15f, 0));
        timeline.Drive(time =>
        {
            left.Weight = right.Weight = holding.At(time);
            worker.Face.Fixed = time > Shaken ? Mood.Happy : Mood.Calm;
        });
        return worker;
    }

    private static void AddWater(Timeline timeline, Node bucket)
    {
        var pool = new Node("Pool water").At(PoolSpot).Add(new PoolWater());
        // The jet pours what the bucket's water reports as run out, and hands it to the pool where
        // it lands.
        new Node("Jet").Add(new WaterJet { Source = bucket.Add(new BucketWater()), Pool = pool });

        var splash = Effects.Splash(BucketModels.Water.Lighter(0.4f)).OnDemand();
        var sparkle = Effects.Sparkle().OnDemand();
        splash.Node.Scaled(0.7f);
        sparkle.Node.Scaled(0.55f);
        splash.RunsInRealTime = sparkle.RunsInRealTime = true;
        // Fires at 7.95, just before the duck touches down. The level is read inside the callback
        // because it depends on how much water has arrived by then.
        timeline.Signal(DuckLands - 0.05f, () =>
        {
            pool.Stir(1, PoolSpot);
            splash.PlayAt(PoolSpot.WithY(pool.Level));
        }).Signal(Proud, () => sparkle.PlayAt(PoolSpot.WithY(0.6f)));
    }

    private static void AddManager(Timeline timeline, Animator arms)
    {
        var hints = Canvas.Create("Hints").Node;
        var up = HintHand.Create(hints, Gesture.Swipe(Vector2.UnitY, 300), "Up and hold!").At(Anchor.Bottom, 290, 290);
        var down = HintHand.Create(hints, Gesture.Swipe(-Vector2.UnitY, 340), "Shake it!").At(Anchor.Bottom, 300, 640);
        // The list holds 7 time scales: five signals, one shake and one early swipe. GetTime takes
        // them without a bounds check, so another call of AutoMode needs another entry. The
        // manager counts sections from 1, hence the leading 0 in timelist: the third section ends
        // at timelist[3], which is 6.2.
        var manager = timeline.Node.Add(new TarkoTimelineManage
        {
            director = timeline,
            kolAnimator = arms,
            swipeUpObj = up.Node.Hidden(),
            swipeDownObj = down.Node.Hidden(),

            // One for each signal below, one for the shake, and one for a swipe down before the first signal.
            times = [.. Enumerable.Repeat(1f, Lifts.Length + 4)],
            timelist = [0, .. Lifts.Select(lift => lift.To)],
        });

        // The manager starts in a swipe-down section, and a finger that is held can carry the last one past its end.
        timeline.Signal(0, manager.AutoMode).Signal(DuckLands, manager.AutoMode);
        foreach (var (from, to) in Lifts) timeline.Signal(from, manager.ManuelMode).Signal(to, manager.AutoMode);
        // Upended stops the timeline until a swipe down. The hints' parent is switched off once
        // the duck lands, because each release of the finger starts a routine that would show a
        // hint again two seconds later.
        timeline.Signal(Upended, manager.SwipeChange)
            .Signal(Shaken, manager.VibrateHard)
            .Signal(DuckLands, () => hints.Active = false)
            .Signal(Won, manager.FinishKovaLevel);
    }
}
