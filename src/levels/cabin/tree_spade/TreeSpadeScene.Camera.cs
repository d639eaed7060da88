namespace Sitework.Levels.TreeSpade;

// The shots of the machine at work, while the cabin is away and the whole screen is free.
public sealed partial class TreeSpadeScene
{
    /// <summary>The field of view while the player steers.</summary>
    private const float PlayView = 40;

    private static void Film(MachineControl control, Camera camera)
    {
        void Zoom(float fieldOfView, float seconds) =>
            camera.TweenFieldOfView(fieldOfView, seconds).Eased(Ease.InOutSine);
        void Aim(Vector3 at, float seconds) =>
            camera.Node.TweenPose(Marker("Shot", CameraSpot).Facing(at), seconds).Eased(Ease.InOutSine);

        // A carry turns the camera to the machine's lowest point. Rising meanwhile keeps the load in the middle.
        void Rise(float height) => camera.Node.TweenMove(CameraSpot + Vector3.Up * height, 1).Eased(Ease.InOutSine);
        bool IsCarriedOff(Node plug, Vector3 from) =>
            plug.Position.Y > Lawn + 10 && plug.Position.FlatDistanceTo(from) > 0.01f;

        Cue(() => control.isTuto, () =>
        {
            camera.Node.Position = CameraSpot;
            camera.Node.LookAt(FirSpot + new Vector3(5.5f, 10, 0));
            camera.FieldOfView = 43;
        });
        Cue(() => control.treeGroundTutorial.Parent == control.machine, () => Rise(7));
        Cue(() => IsCarriedOff(control.treeGroundTutorial, FirSpot), () => Rise(18));
        Cue(() => control.treeGroundTutorial.Parent == control.tutoCar, () =>
        {
            camera.Node.TweenMove(PlaySpot, 1).Eased(Ease.InOutSine);
            Zoom(PlayView, 1);
        });

        Cue(() => control.castRay, () =>
        {
            Aim(TreeSpot + Vector3.Up * 7, 1);
            Zoom(26, 1.4f);
        });
        Cue(() => control.finished, () =>
        {
            Zoom(44, 2);
            camera.Node.TweenMove(CameraSpot + Vector3.Up * 9, 2).Eased(Ease.InOutSine);
        });
        Cue(() => IsCarriedOff(control.treeGround, TreeSpot), () =>
        {
            Rise(17);
            Zoom(33, 2.6f);
        });
        // Once its blades have opened, the spade is hoisted out of the last view, which is left to the tree.
        Cue(() => control.treeGround.Get<Body>() is not null, () =>
        {
            Aim(control.tree.Position + Vector3.Left * 1.5f, 1.5f);
            Zoom(30, 1.5f);
            control.machine.TweenMoveY(Highest + 30, 1.4f).Delayed(0.6f).Eased(Ease.InOutSine);
        });
    }
}
