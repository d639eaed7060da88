/*
 * Renders small scenes through a Studio and compares points of the picture with colours worked out
 * beforehand. The constructor opens a scene whose camera stands at z = -10 and looks toward +z
 * under a sky of one flat grey; the tests add cards and boxes to it and call TakePicture. Shows
 * carries a world point through the camera to the screen, Same compares colours within a
 * tolerance, and GreyIn works out what matt grey shows in a given light. Shows uses the camera as
 * it stands when called, so the camera must not move between a picture and its checks.
 */
namespace Sitework.Desktop.Tests;

/// <summary>Draws small scenes and reads their pixels. Needs a display, which test.sh provides.</summary>
public sealed class PictureTests : IDisposable
{
    private const int Width = 270;

    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Sky = Color.Gray;

    private readonly TestGame game = new();
    private readonly Camera camera;

    public PictureTests()
    {
        camera = game.Open(() => new Node("Camera").At(0, 0, -10).Add(new Camera()));
        // Top and horizon share one colour, so a point where nothing is drawn reads the same
        // anywhere in the picture.
        camera.Node.Scene.Atmosphere = new Atmosphere { SkyTop = Sky, Horizon = Sky };
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThingsShowWhereTheCameraSaysTheyAreWhateverTheSignOfTheirScale()
    {
        using var studio = new Studio();
        Card(new Vector3(2, 3, 0), Unlit(Color.Red));
        // A scale of -1 on one axis mirrors the card and reverses the winding of its triangles,
        // which must not make its front count as its back.
        Card(new Vector3(-2, 3, 0), Unlit(Color.Green)).Node.Scaled(new Vector3(-1, 1, 1));
        // Turned half round, a one-sided card shows the camera its back and leaves the sky
        // visible; the two-sided card below it must still appear.
        Card(new Vector3(2, -3, 0), Unlit(Blue)).Node.Turned(yaw: 180);
        Card(new Vector3(-2, -3, 0), new Material { Color = Blue, IsUnlit = true, IsTwoSided = true })
            .Node.Turned(yaw: 180);
        // A scale of zero flattens the card to a point, and the sky must show where it stands.
        Card(Vector3.Zero, new Material()).Node.Scaled(0);

        var picture = studio.TakePicture(game.Game, Width);

        Shows(Color.Red, picture, new Vector3(2, 3, 0));
        Shows(Color.Green, picture, new Vector3(-2, 3, 0));
        Shows(Sky, picture, new Vector3(2, -3, 0));
        Shows(Blue, picture, new Vector3(-2, -3, 0));
        Shows(Sky, picture, Vector3.Zero);
    }

    [Fact]
    public void AFaultInDrawingOneThingIsLoggedAndTheRestIsStillDrawn()
    {
        using var studio = new Studio();
        new Node("Broken").With(new BrokenRenderer(), new BrokenOverlay());
        Card(Vector3.Zero, Unlit(Color.Red));

        Shows(Color.Red, studio.TakePicture(game.Game, Width), Vector3.Zero);

        // One line comes from the renderer and one from the overlay, so neither fault kept the
        // other from being reached.
        Assert.Equal(2, game.Logged.Count(line => line.Contains(nameof(NotSupportedException))));
        // Drawing only logs the fault, yet the next step of the test game throws it, so a test
        // that ignored the log would still fail.
        Assert.Throws<NotSupportedException>(() => game.Step());
    }

    /// <summary>
    /// The whole scene, its reach and its haze grow with the scale, so the same points must look
    /// the same at a tenth and at ten times the size.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(10)]
    public void TheShadowFallsAwayFromTheSunAndLeavesOnlyAmbientLight(float scale)
    {
        using var studio = new Studio();
        // The camera ends up about 11.2 * scale from the middle, well short of the haze that
        // starts at 20 * scale and would tint the colours.
        camera.Node.At(new Vector3(0, 10, -5) * scale).Facing(Vector3.Zero);
        var air = camera.Node.Scene.Atmosphere = new Atmosphere
        {
            SunDirection = new Vector3(-1, -1, 0),
            ShadowReach = 20 * scale,
            HazeStart = 20 * scale,
        };
        Card(Vector3.Zero, new Material { Color = Color.Gray, Gloss = 0 }, size: 40 * scale).Node.Turned(pitch: 90);
        // The box stands on the ground and is 2 * scale high. Light falling at 45 degrees toward
        // -x throws its shadow from x = -0.5 to -2.5, in units of scale, so -1.5 is well inside.
        new Node("Block").At(0, scale, 0).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, 2, 1) * scale) });

        var picture = studio.TakePicture(game.Game, Width);

        Shows(GreyIn(air.AmbientAbove), picture, new Vector3(-1.5f, 0, 0) * scale);
        // Samples a line of 25 points on the sunny side, where a surface that wrongly shadowed
        // itself would show as dark spots. The root of 0.5 is the cosine of the 45 degrees between
        // the ground's normal and the sun.
        for (var z = -3f; z <= 3; z += 0.25f)
            Shows(GreyIn(air.AmbientAbove + air.SunLight * MathF.Sqrt(0.5f)), picture, new Vector3(1.5f, 0, z) * scale);
    }

    [Fact]
    public void ShadowsFallUpToTheirReachAndOnlyOnWhatFacesTheSun()
    {
        using var studio = new Studio();
        var (air, matt) = LookDownInSunFromTheLeft(shadowReach: 12.5f);

        // Most of the ground lies past the reach, but not where the near block's shadow falls on it.
        Card(new Vector3(0, 0, 10), matt, size: 40).Node.Turned(pitch: 90);
        foreach (var (at, height) in new[] { (new Vector3(0, 1, -2), 2f), (new Vector3(0, 0.5f, 7), 1f) })
        {
            new Node("Block").At(at)
                .Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, height, 1)), Material = matt });
        }

        var picture = studio.TakePicture(game.Game, Width);

        var inSun = GreyIn(air.AmbientAbove + air.SunLight * MathF.Sqrt(0.5f));
        // Along the camera's view this point is about 10.3 away, within the reach of 12.5, so the
        // near block's shadow falls on it.
        Shows(GreyIn(air.AmbientAbove), picture, new Vector3(-1.5f, 0, -2));
        Shows(inSun, picture, new Vector3(1.5f, 0, -2));
        // The top of the far block is about 13.4 away along the view, past the reach, and must
        // come out fully sunlit, as must the ground beside it.
        Shows(inSun, picture, new Vector3(0, 1, 7));
        Shows(inSun, picture, new Vector3(-1.5f, 0, 7));
        // The near block's front face looks toward -z, at right angles to the sunlight, so it gets
        // no sun at all. Being upright, it takes the mean of the light from above and from below.
        Shows(GreyIn((air.AmbientAbove + air.AmbientBelow) / 2), picture, new Vector3(0, 1, -2.5f));
    }

    [Fact]
    public void WhatStandsOutOfViewCastsIntoItButIsNotDrawnWhenItsShadowFallsElsewhere()
    {
        using var studio = new Studio();
        var (air, matt) = LookDownInSunFromTheLeft(shadowReach: 30);
        Card(Vector3.Zero, matt, size: 40).Node.Turned(pitch: 90);

        // Both stand off the picture, with the sun beyond the post. Its shadow reaches in; the block's falls outward.
        new Node("Post").At(8, 4, 0).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, 8, 1)), Material = matt });
        var withPost = studio.TakePicture(game.Game, Width);
        // Kept as the cost with the post alone, to be compared once the block has been added.
        var cost = studio.LastCost.Triangles;
        new Node("Block").At(-8, 1, 0).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, 2, 1)), Material = matt });
        studio.TakePicture(game.Game, Width);

        // The post is 8 high with its near side at x = 7.5, so at 45 degrees its shadow runs to x
        // = -0.5 and covers this point. The next point is 1.5 to the side, clear of the post's
        // half width of 0.5.
        Shows(GreyIn(air.AmbientAbove), withPost, new Vector3(1.5f, 0, 0));
        Shows(GreyIn(air.AmbientAbove + air.SunLight * MathF.Sqrt(0.5f)), withPost, new Vector3(1.5f, 0, 1.5f));
        // The same triangle count means that the block was left out of the shadow pass as well as
        // the picture.
        Assert.Equal(cost, studio.LastCost.Triangles);
    }

    [Fact]
    public void AShadowGoesWithWhatCastsItAndLeavesNothingBehindInPictureAfterPicture()
    {
        using var studio = new Studio();
        var (air, matt) = LookDownInSunFromTheLeft(shadowReach: 20);
        Card(Vector3.Zero, matt, size: 40).Node.Turned(pitch: 90);
        var block = new Node("Block").Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, 2, 1)), Material = matt });

        // Enough pictures for the shadows' texture to be cleared more than once between them.
        for (var i = 0; i < 20; i++)
        {
            // The sides run +, -, -, +, -, -, so the block moves between some pictures and stays
            // put between others.
            var side = i % 3 == 0 ? 1 : -1;
            block.Node.At(0, 1, 2 * side);
            var picture = studio.TakePicture(game.Game, Width);

            Shows(GreyIn(air.AmbientAbove), picture, new Vector3(-1.5f, 0, 2 * side));
            var sunlit = GreyIn(air.AmbientAbove + air.SunLight * MathF.Sqrt(0.5f));
            // This is where the shadow falls when the block is on the other side; anything but
            // sunlight here would be left over from an earlier picture.
            Shows(sunlit, picture, new Vector3(-1.5f, 0, -2 * side));
        }
    }

    [Fact]
    public void ShadowTexelsStayPutInTheWorldWhileTheCameraMoves()
    {
        const int Texels = 1024;
        // Turns world directions into the sun's own frame, where the cascade's box is measured and
        // its texels form an upright grid.
        var toSun = Quaternion.Looking(new Atmosphere().SunDirection).Inverted;
        var cascade = new ShadowCascade();
        Bounds FitFrom(Vector3 eye)
        {
            camera.Node.At(eye).Facing(Vector3.Zero);
            // Fits the shadow box to the part of the view between 5 and 25 from the camera.
            cascade.Fit(new View(camera), (5, 25), floor: 0, toSun, casterReach: 20, Texels);
            return cascade.Box;
        }

        var first = FitFrom(new Vector3(0, 8, -12));
        var second = FitFrom(new Vector3(0.37f, 8.1f, -12.2f));

        // The box's width over the texel count is the size of one texel, so this is how far the
        // box's corner moved, counted in texels.
        var moved = (second.Min - first.Min).XY / (first.Size.X / Texels);
        // Sizes must match exactly, since a box that grew or shrank would change the texel size
        // and make shadow edges crawl even when its corner lands on the grid.
        Assert.Equal(first.Size.X, second.Size.X);
        Assert.InRange(moved.DistanceTo(Vector2.Round(moved)), 0, 0.01f);
    }

    [Fact]
    public void TransparentSurfacesBlendFarToNearUnlessTheirQueuesSayOtherwise()
    {
        using var studio = new Studio();
        Card(Vector3.Zero, Material.Transparent(Color.Red.WithAlpha(0.5f), unlit: true));
        var far = Card(Vector3.Forward, Material.Transparent(Blue.WithAlpha(0.5f), unlit: true));
        // Far to near, blue at half strength over grey gives (0.25, 0.25, 0.75), and red at half
        // strength over that gives (0.625, 0.125, 0.375).
        Shows(new Color(0.625f, 0.125f, 0.375f), studio.TakePicture(game.Game, Width), Vector3.Zero);

        // A later queue outranks distance. Red now goes first, giving (0.75, 0.25, 0.25), and blue
        // over it gives the second colour.
        far.Material.RenderQueue++;
        Shows(new Color(0.375f, 0.125f, 0.625f), studio.TakePicture(game.Game, Width), Vector3.Zero);
    }

    [Fact]
    public void ADepthMaskCutsAHoleInLaterQueuesAndAGuideShowsThroughEverything()
    {
        using var studio = new Studio();
        Card(new Vector3(2, 0, 5), new Material { Color = Blue, IsUnlit = true, IgnoresDepth = true });
        Card(new Vector3(0, 0, 1), Unlit(Color.Green), size: 8);
        // The mask leaves no colour but fills the depth at z = 0. Red, one queue earlier, is
        // already drawn and stays; green, one queue later and behind the mask at z = 1, is turned
        // away inside it.
        Card(Vector3.Zero, new Material { IsDepthMask = true, RenderQueue = Material.OpaqueQueue - 1 });
        Card(new Vector3(0, 0, 3), Unlit(Color.Red), size: 8).Material.RenderQueue -= 2;

        var picture = studio.TakePicture(game.Game, Width);

        Shows(Color.Red, picture, Vector3.Zero);
        Shows(Color.Green, picture, new Vector3(0, 2, 0));
        // The guide stands at z = 5, behind both the green and the red card, and shows only
        // because it ignores depth.
        Shows(Blue, picture, new Vector3(2, 0, 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AnOutlineIsClosedAtCornersAndAsWideAtAnyDistance(float z)
    {
        using var studio = new Studio();
        var material =
            new Material { Color = Blue, IsUnlit = true, Outline = 4, OutlineScale = 10, OutlineColor = Color.Red };
        new Node("Box").At(0, 0, z).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(2)), Material = material });

        var picture = studio.TakePicture(game.Game, Width);

        // The corner of the front face is projected to the screen, so the offsets below are in
        // screen units and mean the same at both distances.
        var corner = camera.WorldToScreen(new Vector3(1, 1, z - 1)).XY;
        Same(Blue, picture.At(corner - new Vector2(10)));
        // The limits fit a width of 4 * 10 = 40: a step of 30 both across and up is still outline,
        // while 60 to the side is sky. Faces pushed out separately would leave a gap at this
        // diagonal.
        Same(Color.Red, picture.At(corner + new Vector2(30)));
        Same(Sky, picture.At(corner + new Vector2(60, 0)));
    }

    [Fact]
    public void AClearOutlineIsNotDrawnAndKeepsNoOtherOutlineOffItsBody()
    {
        using var studio = new Studio();
        var red =
            new Material { Color = Blue, IsUnlit = true, Outline = 4, OutlineScale = 10, OutlineColor = Color.Red };
        new Node("Near").At(-1, 0, 0).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(2)), Material = red });
        var clear = new Material { Color = Color.Green, IsUnlit = true };
        new Node("Far").At(1.5f, 0, 4).Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(3)), Material = clear });
        studio.TakePicture(game.Game, Width);
        // Taken while the far box has no outline, as the cost that its clear outline must not
        // raise.
        var plain = studio.LastCost.Triangles;

        (clear.Outline, clear.OutlineScale, clear.OutlineColor) = (4, 10, Color.Red.WithAlpha(0));
        var picture = studio.TakePicture(game.Game, Width);

        // The near box's right edge, which lands at the middle of the screen. The far box begins
        // behind it and reaches to x = 3, so the near outline falls on the far body.
        var edge = camera.WorldToScreen(new Vector3(0, 0, -1)).XY;
        // Red within 40 units of the edge shows that the clear outline left nothing, such as
        // depth, to keep this one off; 80 units out the far body is plain green.
        Same(Color.Red, picture.At(edge + new Vector2(20, 0)));
        Same(Color.Green, picture.At(edge + new Vector2(80, 0)));
        Assert.Equal(plain, studio.LastCost.Triangles);
    }

    /// <summary>A camera that draws models over the overlays has the picture drawn another way.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlaysStandUprightWithoutDarkFringesInOneOrderWithTheCameras(bool withModelsOver)
    {
        using var studio = new Studio();
        var texture = new Texture(2, 2);
        // The other three pixels stay clear, so finding white in one corner only tells which way
        // up the image is drawn.
        texture.SetPixel(0, 0, Color.White);
        new Node("Overlay").Add(new FullScreenImage(texture));
        // It stands where the main camera does, so a point that Shows projects through the main
        // camera is also where this one draws it.
        new Node("Top camera").At(0, 0, -10)
            .Add(new Camera { IsOverlay = true, DrawOrder = 11, Sees = LayerMask.Of(Layers.Interface) })
            .Enabled = withModelsOver;
        Card(new Vector3(-2, -4, 0), Unlit(Color.Red)).Node.OnLayer(Layers.Interface);

        var picture = studio.TakePicture(game.Game, Width);

        Same(Color.White, picture.At(Vector2.Zero));
        Same(Sky, picture.At(new Vector2(0, Screen.Height)));
        Same(Sky, picture.At(new Vector2(Screen.Width, 0)));
        // Halfway between the white pixel and its clear neighbour, white lies at half strength
        // over the sky. If the clear pixel's own dark colour were mixed in, this would come out
        // darker.
        Same(Sky.Lighter(0.5f), picture.At(new Vector2(Screen.Center.X, 0)));
        if (withModelsOver) Shows(Color.Red, picture, new Vector3(-2, -4, 0));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(86)]
    public void ASlantingEdgeIsSmoothedAlongItsLengthAndFlatColourIsLeftAlone(float roll)
    {
        using var studio = new Studio();
        // The card's half size is 3, so its top edge is at up = 3 in its own space. A roll of 4
        // leaves that edge nearly level and 86 nearly upright, which covers both directions of
        // smoothing.
        var card = Card(Vector3.Zero, Unlit(Color.Red), size: 6).Node.Turned(roll: roll);

        var picture = studio.TakePicture(game.Game, Width);
        Color At(float along, float up) => picture.At(camera.WorldToScreen(card.ToWorld(new(along, up, 0))).XY);

        // Each short line across the top edge meets it; nearly all of them should find a pixel that blends the two.
        const int Lines = 60;
        var blended = 0;
        for (var line = 0; line < Lines; line++)
        {
            var along = -2 + 4f * line / Lines;
            var isBlended = false;
            for (var up = 2.7f; up <= 3.3f; up += 0.02f)
            {
                var seen = At(along, up).ToVector();
                // A pixel counts as blended only when it differs clearly from both the card and
                // the sky.
                isBlended |= Vector4.Distance(seen, Color.Red.ToVector()) > 0.1f
                    && Vector4.Distance(seen, Sky.ToVector()) > 0.1f;
            }
            if (isBlended) blended++;
        }
        // Three quarters, 45 of the 60 lines, is enough, since a line may cross where the edge
        // happens to meet a pixel border.
        Assert.InRange(blended, Lines * 3 / 4, Lines);
        Same(Color.Red, At(1, 2.6f));
        Same(Sky, At(1, 3.4f));
    }

    [Fact]
    public void EveryChangeShowsInTheNextPicture()
    {
        using var studio = new Studio();
        var texture = new Texture(4, 4);
        texture.Fill(Color.White);
        var card = Card(Vector3.Zero, new Material { Color = Color.Red, IsUnlit = true, Texture = texture });
        (Action Change, Color Expected)[] steps =
        [
            (() => { }, Color.Red),
            (() => card.Material.Color = Color.White, Color.White),
            (() => { texture.Fill(Color.Green); texture.Apply(); }, Color.Green),
            (() => { Array.Fill(card.Mesh.Colors, Color.Black); card.Mesh.Apply(); }, Color.Black),
            (() => card.Material.Emission = Blue, Blue),
            (() => card.Node.At(3, 0, 0), Sky),
            (() => card.Mesh = Mesh.Box(new Vector3(8, 1, 1)), new Color(0, 1, 1)),
            (() => card.Mesh.IndexCount = 6, Sky),
        ];

        // The steps build on one another. The new box reaches from x = -1 to 7 and shows the green
        // texture plus the blue emission, (0, 1, 1); cut down to 6 indices it keeps two triangles,
        // which do not cover the point.
        foreach (var (change, expected) in steps)
        {
            change();
            Shows(expected, studio.TakePicture(game.Game, Width), Vector3.Zero);
        }
    }

    [Fact]
    public void ACrowdTakesAFewCallsAndNoAllocationAndIsFreedWithItsScene()
    {
        using var studio = new Studio();
        Card(new Vector3(0, 3, 0), Unlit(Color.Red));
        // This early picture gets the first card held before the crowd arrives, so the crowd has
        // to be fitted in around it.
        studio.TakePicture(game.Game, Width);
        var crowd = new Node("Crowd");
        for (var i = 0; i < 3000; i++)
        {
            var material = new Material { Color = new Color(i / 3000f, 0, 0) };
            crowd.Child("Box", new Vector3(0, 0, i / 100f))
                .Add(new MeshRenderer { Mesh = Mesh.Box(Vector3.One), Material = material });
        }
        Card(new Vector3(0, -3, 0), new Material { Texture = new Texture(1, 1), IsUnlit = true, Emission = Blue });

        // The last card's vertices lie past the reach of a 16-bit index, and the first card's have had to move.
        var picture = studio.TakePicture(game.Game, Width);
        Shows(Color.Red, picture, new Vector3(0, 3, 0));
        Shows(Blue, picture, new Vector3(0, -3, 0));
        // Every box has its own mesh and material, so staying under ten calls is only possible if
        // many are drawn together.
        Assert.InRange(studio.LastCost.Calls, 1, 9);

        // The crowd shifts a little each round, so the painter has to take in new positions for
        // all the boxes without allocating.
        Assert.Equal(0, Allocation.Steady(round =>
        {
            crowd.LocalPosition = new Vector3(0.01f * round, 0, 0);
            studio.Painter.Paint(game.Game, picture.Width, picture.Height);
        }));

        game.Open(() => { });
        // What the painter holds may outlive its scene for a while, so this draws three seconds'
        // worth of pictures, tiny ones to keep them cheap, before expecting nothing held.
        for (var i = 0; i < 3 * Time.FramesPerSecond; i++) studio.TakePicture(game.Game, width: 9);
        Assert.Equal(0, studio.Painter.HeldCount);
    }

    /// <summary>What a grey surface shows in that light.</summary>
    /// <summary>
    /// Has the camera look down on the middle, under a sun that shines down from the left, and gives a matt grey to
    /// build with.
    /// </summary>
    private (Atmosphere Air, Material Matt) LookDownInSunFromTheLeft(float shadowReach)
    {
        // Looking down from above and in front keeps the ground and the blocks' front faces in
        // view. The light travels toward -x and down, so shadows fall on the -x side of what casts
        // them.
        camera.Node.At(0, 10, -5).Facing(Vector3.Zero);
        var air = camera.Node.Scene.Atmosphere = new Atmosphere
        {
            SunDirection = new Vector3(-1, -1, 0),
            ShadowReach = shadowReach,
            HazeStart = 100,
        };
        return (air, new Material { Color = Color.Gray, Gloss = 0 });
    }

    private static Color GreyIn(Vector3 light) => new(Encode(light.X), Encode(light.Y), Encode(light.Z));

    /// <summary>
    /// Turns the grey of 0.5 into linear light, applies the light there and turns it back. Light of
    /// 1 gives 0.5 again, and light of 0.5 gives about 0.365, not 0.25.
    /// </summary>
    private static float Encode(float light) => MathF.Pow(MathF.Pow(0.5f, 2.2f) * light, 1 / 2.2f);

    private static Material Unlit(Color color) => new() { Color = color, IsUnlit = true };

    /// <summary>
    /// Makes a new node and mesh on each call, so a test can change one card without touching
    /// another. Unturned, the card faces the camera's starting place.
    /// </summary>
    private static MeshRenderer Card(Vector3 at, Material material, float size = 1) =>
        new Node("Card").At(at).Add(new MeshRenderer { Mesh = Mesh.Quad(new Vector2(size)), Material = material });

    /// <summary>
    /// The distance runs over all four channels; 0.02 is about five steps of 255 in a single
    /// channel, which leaves room for rounding.
    /// </summary>
    private static void Same(Color expected, Color seen) =>
        Assert.True(
            Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"Expected {expected} but saw {seen}.");

    private void Shows(Color expected, Picture picture, Vector3 point) =>
        Same(expected, picture.At(camera.WorldToScreen(point).XY));

    private sealed class FullScreenImage(Texture texture) : Overlay
    {
        /// <summary>
        /// Goes round the screen in order, pairing the texture's (0, 0) with the screen's (0, 0).
        /// </summary>
        public override void Draw(OverlayList list) =>
            list.AddPolygon(texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        private static OverlayVertex Corner(float u, float v) =>
            new(new Vector2(u, v) * Screen.Size, new Vector2(u, v), Color.White);
    }

    private sealed class BrokenRenderer : Renderer
    {
        public override Mesh MeshFor(Camera camera) => throw new NotSupportedException();
    }

    private sealed class BrokenOverlay : Overlay
    {
        public override void Draw(OverlayList list) => throw new NotSupportedException();
    }
}
