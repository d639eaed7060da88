/*
 * Models the body parts of a person from an outfit's colours and options, and keeps the finished
 * meshes for everyone dressed alike. Of looks for a set under the outfit and the weight, and on a
 * miss runs the constructor, which calls each Make method once and turns its model into a mesh.
 * Optional things in the outfit, such as a vest, hat or gloves, add pieces or change colours where
 * they are set. DistantDetail pairs full and light meshes by index and compares them by identity,
 * so both the order of the parts and the sharing of the meshes matter.
 */
namespace Sitework.Art;

/// <summary>
/// The pieces of a person in one outfit, each modelled about its joint. They are made once and shared, in two
/// weights: in full, and with fewer sides for a person who is small on the screen.
/// </summary>
internal sealed class BodyMeshes
{
    /// <summary>
    /// The key must cover all that shapes a mesh, here the outfit and whether the set is the light
    /// one. A change to a mesh in here shows on everyone who shares it.
    /// </summary>
    private static readonly Dictionary<(Outfit, bool), BodyMeshes> Made = [];
    private static readonly Color Reflective = Color.Hex(0xF4F7FB), Leather = Color.Hex(0x8A5A33);
    /// <summary>
    /// This pitch of 90 turns y toward z: it points a cylinder's axis forward, as in the test mark,
    /// and lays an extruded outline flat, as in the vest's band.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);
    /// <summary>
    /// The band measures 0.506 by 0.37 round a vest of 0.495 by 0.36, so it stands about 0.005
    /// proud on each side. Resize the two together.
    /// </summary>
    private static readonly Vector2[] VestPlan =
        [new(-0.253f, -0.185f), new(0.253f, -0.185f), new(0.253f, 0.185f), new(-0.253f, 0.185f)];
    /// <summary>
    /// Seen from the side, with x running along the body's depth once turned. It reaches 0.006
    /// beyond the vest in front, behind and on top.
    /// </summary>
    private static readonly Vector2[] StrapSide =
        [new(-0.186f, 0.04f), new(0.186f, 0.04f), new(0.186f, 0.471f), new(-0.186f, 0.471f)];

    private readonly Outfit outfit;
    private readonly bool isDistant;

    /// <summary>
    /// The outfit and weight are stored first because the Make methods read them.
    /// </summary>
    private BodyMeshes(Outfit outfit, bool isDistant)
    {
        (this.outfit, this.isDistant) = (outfit, isDistant);
        (Pelvis, Torso, Head) = (MakePelvis().ToMesh(), MakeTorso().ToMesh(), MakeHead().ToMesh());
        // The order runs from the shoulder outward. One set serves both arms, and likewise the
        // legs, so these pieces must look right on either side.
        Arm = [MakeUpperArm().ToMesh(), MakeForearm().ToMesh(), MakeHand().ToMesh()];
        Leg = [MakeThigh().ToMesh(), MakeShin().ToMesh(), MakeBoot().ToMesh()];
    }

    public Mesh Pelvis { get; }

    public Mesh Torso { get; }

    public Mesh Head { get; }

    /// <summary>From the shoulder down.</summary>
    public Mesh[] Arm { get; }

    /// <summary>From the hip down.</summary>
    public Mesh[] Leg { get; }

    /// <summary>The pelvis, the torso, the head, both arms from the shoulder and both legs from the hip.</summary>
    public Mesh[] All => [Pelvis, Torso, Head, .. Arm, .. Arm, .. Leg, .. Leg];

    public static BodyMeshes Of(Outfit outfit, bool distant = false) =>
        Made.TryGetValue((outfit, distant), out var meshes)
            ? meshes
            : Made[(outfit, distant)] = new BodyMeshes(outfit, distant);

    /// <summary>The sides of a round, fewer for the distance.</summary>
    internal static int Sides(int full, bool distant) => distant ? Math.Max(4, full * 3 / 4 / 2 * 2) : full;

    /// <summary>
    /// Light rounds keep three quarters of their sides, rounded down to an even number and never
    /// below 4: 16 gives 12, 10 gives 6 and 6 gives 4.
    /// </summary>
    private int Sides(int full) => Sides(full, isDistant);

    /// <summary>The steps round a box's edge or an outline's corner, fewer for the distance.</summary>
    private int Steps(int full) => isDistant ? Math.Min(full, 2) : full;

    private static Vector3 Down(float distance) => Vector3.Down * distance;

    /// <summary>
    /// Two squares meet corner to corner at the disc's centre. They are 0.006 deeper than the disc,
    /// so they show 0.003 above either face.
    /// </summary>
    private static Model TestMark() => new Model()
        .Cylinder(0.07f, 0.02f, default, Palette.Navy, Upright, bevel: 0)
        .Block(new(0.045f, 0.045f, 0.026f), new(0.0225f, 0.0225f, 0), Palette.Cream)
        .Block(new(0.045f, 0.045f, 0.026f), new(-0.0225f, -0.0225f, 0), Palette.Cream);

    private Model MakePelvis()
    {
        var pelvis = new Model()
            .Box(new(0.44f, 0.22f, 0.32f), new(0, -0.02f, 0), outfit.Trousers, radius: 0.1f, detail: Steps(2))
            .Box(new(0.465f, 0.06f, 0.345f), new(0, 0.055f, 0),
                outfit.Vest is null ? Palette.Navy : Leather, radius: 0.03f)
            .Block(new(0.08f, 0.065f, 0.02f), new(0, 0.055f, 0.172f), Palette.MachineYellow);
        // The pouch hangs on one side only and, like the leather belt, depends on the vest.
        return outfit.Vest is null
            ? pelvis
            : pelvis.Box(new(0.08f, 0.14f, 0.13f), new(0.225f, -0.02f, -0.06f), Leather.Lighter(0.15f));
    }

    private Model MakeTorso()
    {
        // Under a vest only the shirt's hem and shoulders show, and a rounder shirt would be spent on its inside.
        var torso = new Model()
            .Box(new(0.47f, 0.52f, 0.33f), new(0, 0.21f, 0), outfit.Shirt, radius: 0.13f,
                detail: Steps(outfit.Vest is null ? 3 : 2))
            .Cylinder(0.085f, 0.1f, new(0, 0.48f, 0), outfit.Skin, bevel: 0, detail: Sides(8));

        if (outfit.Vest is { } vest)
        {
            // These calls add to the torso itself, so their result can be dropped. The vest ends
            // at -0.015 and the shirt at -0.05, which leaves the hem showing; the triangle lays
            // the shirt's colour over the vest as an open neck.
            torso.Box(new(0.495f, 0.48f, 0.36f), new(0, 0.225f, 0), vest, radius: 0.125f, detail: Steps(3))
                .Extrude(
                    Outlines.Rounded(VestPlan, 0.105f, steps: Steps(4)), 0.055f, new(0, 0.15f, 0), Reflective, Upright)
                .Extrude([new(-0.075f, 0.08f), new(0.075f, 0.08f), new(0, -0.07f)], 0.06f, new(0, 0.37f, 0.15f),
                    outfit.Shirt, new(-16, 0, 0));
            // Each strap is a slab right through the body, of which only the rim shows outside the
            // vest.
            foreach (var x in (float[])[-0.112f, 0.112f])
                torso.Extrude(Outlines.Rounded(StrapSide, 0.105f, steps: Steps(4)), 0.05f,
                    new(x, 0, 0), Reflective, new(0, 90, 0));
        }
        if (outfit.Tie is { } tie)
        {
            torso.Sphere(0.035f, new(0, 0.41f, 0.145f), tie, detail: Sides(6))
                .Extrude(
                    [new(-0.02f, 0.13f), new(0.02f, 0.13f), new(0.048f, -0.09f), new(0, -0.15f), new(-0.048f, -0.09f)],
                        0.03f, new(0, 0.26f, 0.162f), tie);
        }
        return outfit.HasTestMarks ? torso.Add(TestMark(), new(0, 0.27f, 0.165f)) : torso;
    }

    private Model MakeHead()
    {
        const float Radius = Skeleton.HeadRadius;
        // Only the ear comes before MirrorX, so it alone is doubled.
        var head = new Model()
            .Ellipsoid(new(0.06f, 0.11f, 0.08f), new(Radius, -0.02f, -0.01f), outfit.Skin, detail: Sides(8))
            .MirrorX()
            .Sphere(Radius, default, outfit.Skin, detail: Sides(16))
            .Ellipsoid(new(0.075f, 0.06f, 0.07f), new(0, -0.035f, Radius),
                outfit.Skin.LerpTo(Palette.Red, 0.18f), detail: Sides(8));

        if (outfit.Hair is { } hair) AddHair(head, hair);
        // A hard hat wins when the outfit has a cap too.
        if (outfit.HardHat is { } hat) head.Add(Headgear.HardHat(hat, isDistant), Headgear.Seat, Headgear.Tilt);
        else if (outfit.Cap is { } cap) head.Add(Headgear.Cap(cap, isDistant), Headgear.Seat, Headgear.Tilt);
        if (outfit.HasGlasses) head.Add(Headgear.Glasses(isDistant));
        // The mark is mirrored in a model of its own, so that the rest of the head is not doubled
        // with it.
        if (outfit.HasTestMarks)
            head.Add(new Model().Add(TestMark(), new(Radius - 0.02f, 0.09f, 0), new Vector3(-20, 90, 0)).MirrorX());
        // All above is modelled about the head's centre; this moves it so that the mesh's origin
        // is the joint.
        return new Model().Add(head, Skeleton.HeadCenter);
    }

    /// <summary>
    /// Runs only when the outfit has a hair colour, so without one there is no ponytail or
    /// moustache either.
    /// </summary>
    private void AddHair(Model head, Color hair)
    {
        // Under a hard hat only a band of it shows, at the back.
        head.Ellipsoid(new(0.52f, 0.4f, 0.44f), new(0, 0.03f, -0.06f), hair, new(-35, 0, 0),
            detail: Sides(outfit.HardHat is null ? 14 : 12));
        if (outfit.HardHat is null && outfit.Cap is null)
        {
            head.Ellipsoid(new(0.47f, 0.26f, 0.46f), new(0, 0.15f, -0.005f), hair, new(-14, 0, 0), detail: Sides(14))
                .Ellipsoid(
                    new(0.26f, 0.13f, 0.17f), new(0.04f, 0.21f, 0.135f), hair, new(10, 0, 12), detail: Sides(10));
        }
        if (outfit.HasPonytail)
            head.Ellipsoid(new(0.16f, 0.32f, 0.16f), new(0, -0.12f, -0.29f), hair, new(18, 0, 0), detail: Sides(8));
        if (outfit.HasMoustache)
            head.Add(new Model().Ellipsoid(new(0.105f, 0.04f, 0.05f), new(0.045f, -0.072f, 0.232f), hair,
                new(0, 14, -14), Sides(8)).MirrorX());
    }

    /// <summary>
    /// The sleeve is thicker than the arm and overlaps it from 0.1 to 0.13, which hides where the
    /// bare arm begins.
    /// </summary>
    private Model MakeUpperArm() => new Model()
        .Capsule(default, Down(0.13f), 0.088f, outfit.Shirt, detail: Sides(8))
        .Capsule(Down(0.1f), Down(Skeleton.UpperArm), 0.066f, outfit.Skin, detail: Sides(8));

    private Model MakeForearm() =>
        new Model().Capsule(default, Down(Skeleton.Forearm - 0.07f), 0.064f, outfit.Skin, detail: Sides(8));

    private Model MakeHand()
    {
        var color = outfit.Gloves ?? outfit.Skin;
        var hand = new Model()
            .Ellipsoid(new(0.15f, 0.18f, 0.165f), default, color, detail: Sides(8))
            .Ellipsoid(new(0.06f, 0.1f, 0.06f), new(0, 0.01f, 0.078f), color, new(-35, 0, 0), detail: Sides(6));
        // Gloves also bring a cuff, which bare hands go without.
        return outfit.Gloves is null
            ? hand
            : hand.Cylinder(0.078f, 0.05f, new(0, 0.085f, 0), color.Darker(0.1f), bevel: 0, detail: Sides(8));
    }

    private Model MakeThigh() =>
        new Model().Capsule(default, Down(Skeleton.Thigh), 0.103f, outfit.Trousers, detail: Sides(8));

    /// <summary>
    /// The shin stops 0.06 above the ankle, where the boot takes over, and the turn-up stands 0.01
    /// proud of it.
    /// </summary>
    private Model MakeShin() => new Model()
        .Capsule(default, Down(Skeleton.Shin - 0.06f), 0.094f, outfit.Trousers, detail: Sides(8))
        .Cylinder(
            0.104f, 0.05f, Down(Skeleton.Shin - 0.06f), outfit.Trousers.Lighter(0.25f), bevel: 0, detail: Sides(10));

    // A boot is small and dark: from afar its rounded toe may be cut flat.
    private Model MakeBoot() => new Model()
        .Box(new(0.19f, 0.15f, 0.31f), new(0, -0.02f, 0.045f), outfit.Shoes, radius: 0.07f, detail: isDistant ? 1 : 2)
        .Box(new(0.2f, 0.04f, 0.32f), new(0, 0.02f - Skeleton.AnkleHeight, 0.045f),
            outfit.Shoes.Darker(0.45f), radius: 0.02f);
}
