/*
 * Builds the scraping level: the house, a hidden variant of loose plaster over its bricks, the
 * scraper in a gloved hand, and the manager that joins them. Once PlasterGM shows the variant,
 * SpudController drags the scraper along an unseen wall plane, and the PlasterSpud on the blade
 * reports each piece it knocks off. When enough are gone the manager sets isGameEnd, which sets
 * off the cue registered here. House, plaster, wall plane, drag limits and sparkle are all laid
 * out from Panel.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.PlasterScraping;

/// <summary>The corner of an old house on a town square, whose cracked plaster has to come off.</summary>
public sealed class PlasterScrapingScene : LevelScene
{
    /// <summary>At this height of the pavement, the scraper ends up standing in the bucket.</summary>
    private const float Ground = 1.28f;

    private const int WallLayer = 8, Holes = 14;

    private static readonly Bounds Panel = Bounds.Between(new(-1.25f, 1.65f, -0.53f), new(1.25f, 4.75f, -0.53f));
    private static readonly Vector3 ScraperSpot = new(0.3f, 2.5f, SpudController.Lifted);
    private static readonly Vector3 MateSpot = new(-1.38f, Ground, -1.4f), Shoulder = new(2.1f, 3.1f, -4.6f);

    protected override void Build()
    {
        Surroundings.TownSquare(this, new PlayArea(12, 10) { Center = new(0, Ground, 0), Yaw = -10, IsSwept = true });
        Atmosphere = Atmosphere with
        {
            SunDirection = new(-0.42f, -0.5f, 0.76f),
            ShadowReach = 13,
            HazeStart = 12,
            HazeEnd = 90,
        };
        MainCamera(new(1.2f, 3.9f, -8.2f), new(-0.2f, 3.12f, -0.5f), fieldOfView: 44);

        // Some two hundred flakes come down in heaps: rubble, for the physics.
        Physics.FavorSpeed();
        PlasterScrapingModels.House(Panel, Ground).ToNode("House");
        PlasterScrapingModels.Clutter().ToNode("Clutter").At(0, Ground, 0);
        // BucketSpot is relative to the clutter, which stands at ground height, so the collider
        // needs that height put in.
        new Node("Bucket").At(PlasterScrapingModels.BucketSpot.WithY(Ground))
            .Add(new CapsuleCollider { Radius = 0.24f, Height = 1 });
        SolidGround(center: new(0, Ground + 0.02f, 0));
        // Half a unit forward brings the front of this box, one unit deep, level with the panel at
        // z = -0.53.
        new Node("Wall plane").At(Panel.Center + Vector3.Forward / 2).OnLayer(WallLayer)
            .Add(new BoxCollider { Size = new(40, 40, 1) });

        var scraper = AddScraper();
        var grip = scraper.Child("Grip", PlasterScrapingModels.Grip)
            .Turned(pitch: PlasterScrapingModels.Slope.X, roll: 180);
        var arm = GlovedArm.On(grip.Scaled(1.25f), Shoulder);
        // The markers lie 0.1 inside the panel, which limits the drag to x from -1.15 to 1.15 and
        // y from 1.75 to 4.65.
        var manager = new Node("Manager").Add(new PlasterGM
        {
            levelContainer = AddWall(),
            spudController = OnTouchPanel(new SpudController { wall = LayerMask.Of(WallLayer), spud = scraper }),
            left = Marker("Left", Panel.Min + new Vector3(0.1f)),
            down = Marker("Down", Panel.Min + new Vector3(0.1f)),
            right = Marker("Right", Panel.Max - new Vector3(0.1f)),
            up = Marker("Up", Panel.Max - new Vector3(0.1f)),
            doneParticle = Shine(),
            tutorial = HintHand.Create(Hud, Gesture.FigureOfEight(460), "Drag to scrape!")
                .At(Anchor.Bottom, 60, 1120).Node,
        });

        var mate = new Person(Outfit.Worker(3), "Mate").At(MateSpot, 140).Plays(PersonClips.Idle).CanCheer();
        mate.Root.Scaled(0.78f).Add(new CapsuleCollider { Radius = 0.35f });
        // With 210 pieces this fires at the 200th, the first count above (int)(210 * 0.95) = 199.
        // The level is looked up only then, because PlasterGM picks it in OnEnable.
        Cue(() => manager.isGameEnd, () =>
        {
            arm.LetGo(seconds: 0.6f);
            mate.Cheer();
            foreach (var flake in manager.currentLevel.plasterParent.AllInChildren<Flake>()) flake.Crumble();
        });
    }

    private static Node AddWall()
    {
        Physics.CollideOnlyWith(Flake.OnWallLayer, LayerMask.Of(Layers.Default));
        var variants = new Node("Variants");
        // Stays hidden until PlasterGM activates it, and PlasterLevel then makes the holes before
        // it counts the pieces.
        var variant = variants.Child("Corner house").Hidden();
        // PlasterWall hides children of its own node, so it must sit on the same node that
        // PlasterLevel counts as plasterParent.
        var plaster = OldPlaster.Over(Panel).Under(variant).With(new PlasterWall { particleToClose = Holes });
        variant.Add(new PlasterLevel { plasterParent = plaster });
        return variants;
    }

    private static Node AddScraper()
    {
        var dust = Effects.Dust(Palette.Cream, count: 4).OnDemand();
        dust.Material = Material.Transparent(Color.White.WithAlpha(0.3f), unlit: true);
        dust.Style = dust.Style with
        {
            Direction = Vector3.Back,
            Gravity = 2.5f,
            Size = (0.5f, 0.9f),
            SizeOverLife = new((0, 0.3f), (1, 1.2f, Ease.OutQuad)),
            AlphaOverLife = new((0.15f, 1), (1, 0)),
        };
        dust.Node.Scaled(0.3f);
        Effects.Chips(Palette.Mortar, count: 4).OnDemand().Node.Under(dust.Node).Turned(pitch: -90).Scaled(1.4f);

        var scraper = PlasterScrapingModels.Scraper().ToShinyNode("Scraper").At(ScraperSpot).Turned(180, -90);
        // PlasterSpud requires a Body on its own node. The body is kinematic because the blade is
        // carried by the scraper, not by forces.
        scraper.Child("Blade", new(0, 0.06f, 0.07f)).With(
            new BoxCollider { Size = new(0.36f, 0.16f, 0.2f), IsTrigger = true },
            new Body { IsKinematic = true },
            new PlasterSpud { dust = dust });
        return scraper;
    }

    private static ParticleSystem Shine()
    {
        var shine = Effects.Sparkle().OnDemand();
        shine.Style = shine.Style with { Area = Panel.Size };
        // Three sparkles, ten times, 0.1 seconds apart: 30 in about a second.
        shine.Bursts.Add(new Burst(3, Cycles: 10, Interval: 0.1f));
        shine.Node.At(Panel.Center.WithZ(-0.9f)).Hidden();
        return shine;
    }
}
