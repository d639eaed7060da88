/*
 * Sets up the menu's backdrop: a suburb, an unroofed house, a crane holding the roof, and a crew
 * of three with their machine and materials. Build places everything once, and two endless tweens,
 * on the camera's pivot and on the roof, keep the view moving.
 */
namespace Sitework.Shell;

/// <summary>What stands behind the main menu: the crew before a house that is getting its roof.</summary>
public sealed class MainMenuScene : Scene
{
    public const string SceneName = "MainMenu";

    private static readonly Vector3 HouseSpot = new(0.6f, 0, 3.5f);

    protected override void Build()
    {
        Surroundings.Suburb(this, new PlayArea(14, 20));
        // The camera hangs from this pivot, so turning the pivot swings the camera around the
        // scene. It starts at -3 and the tween below goes to 3, a sweep of 6 degrees.
        var view = Marker("View").Turned(yaw: -3);
        MainCamera(new(0, 6.5f, -23), lookingAt: new(0, 4.1f, 0), fieldOfView: 50)
            .Node.SetParent(view, keepWorldPose: false);
        view.TweenRotate(new Vector3(0, 3, 0), 7).Eased(Ease.InOutSine).BackAndForth();

        Houses.Bungalow(roofed: false).Node.At(HouseSpot).Turned(yaw: 195);
        // The roof sways between 9 and 21 degrees. The middle, 15, is the house's 195 less a half
        // turn, so the roof swings evenly about the line of the walls.
        var roof = Houses.Roof().ToNode("Roof").At(HouseSpot.WithY(4.2f)).Turned(yaw: 9);
        roof.TweenRotate(new Vector3(0, 21, 0), 3).Eased(Ease.InOutSine).BackAndForth();
        var crane = TowerCrane.Build(height: 8.5f, jibLength: 9);
        crane.Node.At(-5.2f, 0, 7.5f);
        // The hook is a child of the roof and so turns with it, which gives the crane a moving
        // point to carry. The roof has to exist before this call.
        crane.Carry(roof.Child("Hook", new Vector3(0, 1.4f, 0)));

        Earthmovers.Bulldozer().Node.At(3.4f, 0, -2f).Turned(yaw: 235).Scaled(0.8f);
        Props.BrickStack().ToNode("Bricks").At(-3.3f, 0, -1.5f).Turned(yaw: 20);
        Props.Cone().ToNode("Cone").At(-3, 0, -5.5f);
        Props.Cone().ToNode("Cone").At(3, 0, -5.7f);

        new Person(Outfit.Worker(0)).At(new(0, 0, -5.6f), yaw: 180).Plays(PersonClips.Wave);
        new Person(Outfit.Worker(1)).At(new(-1.5f, 0, -4.6f), yaw: 165).Plays(PersonClips.Idle);
        new Person(Outfit.Worker(2)).At(new(1.4f, 0, -4.8f), yaw: 195).Plays(PersonClips.Dance);
    }
}
