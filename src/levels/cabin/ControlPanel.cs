using Sitework.Engine.UI;
using static Sitework.Levels.TouchController;

namespace Sitework.Levels;

/// <summary>
/// The cabin as a thing in the scene: a desk at the bottom of a camera's view, its controls, and their unseen handles,
/// pick objects and drag plane. <see cref="CabinRig"/> wires it to a <see cref="TouchController"/>.
/// </summary>
public sealed class ControlPanel
{
    /// <summary>The stick's full tilt, in degrees.</summary>
    public const float FullStickTilt = 36;

    /// <summary>The drag that tilts a control fully, in desk widths: about 120 screen units.</summary>
    private const float Travel = 0.13f;

    /// <summary>The desk's place and width on the screen, and the degrees from its top at which it is seen.</summary>
    private const float ScreenHeight = 320, ScreenWidth = 980, ViewAngle = 52;

    /// <summary>
    /// The scales of the controls' own spaces, which bring their handles' and the cap's fixed ranges to the desk's.
    /// </summary>
    private const float StickUnit = Travel * StickTiltRate / FullStickTilt,
        LeverUnit = Travel * LeverTiltRate / FullLeverTilt, ButtonUnit = 3.4f;

    private static readonly Color[] Paints = [Palette.MachineYellow, Palette.SafetyOrange, Palette.Teal];

    /// <summary>Builds it in front of the camera as that stands now.</summary>
    public ControlPanel(Camera camera, CabinLayout layout)
    {
        Root = new Node("Cabin").At(camera.Node.Position).Turned(camera.Node.Euler.Y);
        Desk = PlaceDesk(camera, layout.Distance);
        Looks = [.. Paints.Select(paint => CabinModels.Desk(paint).ToNode("Desk", Desk, castsShadow: false))];
        for (var i = 0; i < Looks.Length; i++) Looks[i].Active = i == (int)layout.Paint;

        var places = Spread(layout.HasStick, layout.HasButton, layout.HasLever);
        (StickModel, StickHandle) = MakeStick(places[0], layout.StickMode);
        (ButtonModel, ButtonCap) = MakeButton(places[1]);
        LeverModel = MakeLever(places[2]);
        Picks =
        [
            Pick(Press, places[1], 0.04f),
            Pick(Stick, places[0], CabinModels.KnobHeight),
            Pick(Lever, places[2], CabinModels.KnobHeight),
        ];

        // The plane runs through the knobs, so that taking hold of one does not tilt it.
        Plane = Desk.Child("Move area", Vector3.Up * CabinModels.KnobHeight).OnLayer(PlaneLayer)
            .With(new BoxCollider { Center = new(0, -0.005f, 0), Size = new(40, 0.01f, 40), IsTrigger = true });
        Physics.CollideOnlyWith(PlaneLayer, LayerMask.None);
        Physics.CollideOnlyWith(PickLayer, LayerMask.None);
    }

    /// <summary>
    /// Stands where the camera does and has only its yaw. Put it under the camera if that is to move.
    /// </summary>
    public Node Root { get; }

    public Node Desk { get; }

    public Node[] Looks { get; }

    /// <summary>Each has its moving part as child 0; the lever's hidden handle is child 2.</summary>
    public Node StickModel { get; }

    public Node ButtonModel { get; }

    public Node LeverModel { get; }

    public Node StickHandle { get; }

    /// <summary>Draws the button's cap in a material of its own.</summary>
    public MeshRenderer ButtonCap { get; }

    /// <summary>
    /// The pick objects of the button, the stick and the lever. Each stands where its control is taken hold of.
    /// </summary>
    public Node[] Picks { get; }

    public Node ButtonPick => Picks[0];

    public Node StickPick => Picks[1];

    public Node LeverPick => Picks[2];

    public Node Plane { get; }

    /// <summary>World units a second at which a handle keeps up with a quick hand.</summary>
    public float HandleSpeed => 1.5f * Desk.WorldScale.X;

    /// <summary>A hand, switched off, that acts a gesture out on one of the <see cref="Picks"/>.</summary>
    public static HintHand Hint(Node hud, Node pick, Gesture gesture, string caption = "") =>
        HintHand.Create(hud, gesture, caption).PinnedTo(pick).Hidden();

    /// <summary>Places for the controls that are there, evenly across the desk.</summary>
    private static Vector3[] Spread(params bool[] present)
    {
        var count = present.Count(isThere => isThere);
        var step = count == 3 ? 0.29f : 0.42f;
        return [.. present.Select((_, i) =>
            Vector3.Right * step * (present.Take(i).Count(isThere => isThere) - (count - 1) / 2f))];
    }

    /// <summary>Shows a model at the desk's scale inside a control's own space.</summary>
    private static MeshRenderer Show(Model model, Node parent, float unit, float gloss = 0.6f)
    {
        var renderer = model.ToNode("Shape", parent).Scaled(1 / unit).Require<MeshRenderer>();
        renderer.Material.Gloss = gloss;
        return renderer;
    }

    private Node PlaceDesk(Camera camera, float distance)
    {
        var middle = camera.ScreenToWorld(new Vector3(Screen.Center.X, ScreenHeight, distance));
        var width = middle.DistanceTo(
            camera.ScreenToWorld(new Vector3(Screen.Center.X + ScreenWidth, ScreenHeight, distance)));
        var desk = Root.Child("Panel", Root.ToLocal(middle)).Scaled(width);
        return desk.Turned(pitch: Quaternion.Looking(desk.LocalPosition).Euler.X - ViewAngle);
    }

    private (Node Model, Node Handle) MakeStick(Vector3 at, JoystickMode mode)
    {
        var model = Desk.Child("Joystick", at).Scaled(StickUnit);
        Show(CabinModels.Stick(), model.Child("Stick"), StickUnit);
        Show(CabinModels.StickBase(mode), model, StickUnit, gloss: 0.2f);
        var handle = model.Child("Handle", Vector3.Up * CabinModels.KnobHeight / StickUnit);
        return (model, handle.With(new HandleStop { Reach = FullStickTilt / StickTiltRate }));
    }

    private (Node Model, MeshRenderer Cap) MakeButton(Vector3 at)
    {
        var model = Desk.Child("Button", at).Scaled(ButtonUnit);
        var cap = model.Child("Cap", Vector3.Up * CapUp).With(new TweenPreset
        {
            Id = LockedTween,
            Make = node => node.TweenPunchRotation(new Vector3(0, 0, 9), 0.4f, vibrato: 14),
        });
        Show(CabinModels.ButtonBase(), model, ButtonUnit, gloss: 0.2f);
        var shape = Show(CabinModels.ButtonCap(), cap, ButtonUnit);
        shape.Material.Color = Palette.GoGreen;
        return (model, shape);
    }

    private Node MakeLever(Vector3 at)
    {
        var model = Desk.Child("Lever", at).Scaled(LeverUnit);
        Show(CabinModels.Lever(), model.Child("Arm"), LeverUnit);
        Show(CabinModels.LeverBase(), model, LeverUnit, gloss: 0.2f);
        model.Child("Handle", LeverHandleRest).Add(new LeverStop());
        return model;
    }

    private Node Pick(string name, Vector3 at, float height) => Desk.Child(name, at.WithY(height)).OnLayer(PickLayer)
        .With(new BoxCollider
        {
            Center = new(0, -height / 2, 0),
            Size = new(0.27f, height + 0.06f, 0.28f),
            IsTrigger = true,
        });

    /// <summary>The lever's handle also follows the finger sideways, which must not use up its travel.</summary>
    private sealed class LeverStop : Component
    {
        private const float Reach = FullLeverTilt / LeverTiltRate;

        protected override void OnLateFrame() =>
            Node.LocalPosition = LeverHandleRest.WithZ(Maths.Clamp(Node.LocalPosition.Z, -Reach, Reach));
    }
}
