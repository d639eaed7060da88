/*
 * Fills the square with passing cars, landing marks, an arrow, hand hints and the finishing show.
 * Build calls each method once, the traffic before the crane and the rest after the manager
 * exists. The guidance stores no state here: the conditions handed to Tell, Cue and HintWhile read
 * the manager's flags and highlights and the cabin's locks, so changing when those are set also
 * changes what the player is shown.
 */
using static Sitework.Levels.BlockClaw.BlockClawModels;

namespace Sitework.Levels.BlockClaw;

// The traffic, the signs that guide the player, and the finish.
public sealed partial class BlockClawScene
{
    /// <summary>
    /// A green highlight lights over a block that can be picked up, and later over the carried
    /// block's own place, so one test serves both steps.
    /// </summary>
    private static bool IsOverTarget(BlokKiskac manager) => manager.green1.Active || manager.green2.Active;

    private static void AddTraffic(float ahead)
    {
        var cars = Enumerable.Range(0, 6).Select(i =>
        {
            // Even cars get 1 and drive from -24 to 24 in the lane 1.5 nearer the camera; odd ones
            // get -1, which flips start, lane and heading together.
            var way = i % 2 == 0 ? 1 : -1;
            var car = Cars.Build((CarBody)(i % 5), Palette.Paints[i]).At(Place(-24 * way, ahead - 1.5f * way))
                .Turned(ViewYaw + 90 * way);
            var end = Place(24 * way, ahead - 1.5f * way);
            return car.Hidden().Add(
                new TweenPreset { Make = node => node.TweenMove(end, 6).Linear().Then(() => node.Active = false) });
        }).ToArray();
        new Node("Traffic").Add(new BlokTraffic { cars = [.. cars.Select(car => car.Node)], caranims = cars });
    }

    private static void AddMarks(BlokKiskac manager)
    {
        // Build puts the ground and the shop's frame on this layer but not the walls, so the mask
        // leaves out the wall in the pincer.
        var (pincer, surfaces) = (manager.kiskacAnim.Node, LayerMask.Of(SurfaceLayer));
        var shadow = new Node("Landing shadow").Add(new DomiFakeProjector { rayPos = pincer, mask = surfaces });
        new Model().Tile(WallSize.XZ + new Vector2(0.3f), Vector3.Up * 0.04f, Color.White).ToNode("Shape", shadow.Node)
            .Require<MeshRenderer>().Material = Material.Transparent(Palette.Navy.WithAlpha(0.55f), unlit: true);

        var marker = new Node("Ground marker").With(new DomiProjector { raycastPos = pincer, mask = surfaces });
        var ring = PlumbMark(manager.vinc, 0.7f).Under(marker).At(0, 0.07f, 0);
        ring.Require<MeshRenderer>().Material.IgnoresDepth = true;
        Tell(() => Cabin.joystickactive, isSteered => ring.Active = isSteered);
    }

    private static void AddArrow(Camera camera, BlokKiskac manager)
    {
        var target = Marker("Arrow target");
        var arrow = Marker("Arrow", camera.ScreenToWorld(new Vector3(Screen.Center.X, 550, 26)))
            .With(new DomiOkTutorial { target = target });
        var shape = Arrow().ToNode("Shape", arrow, castsShadow: false).Scaled(0.8f);
        shape.Require<MeshRenderer>().Material = new Material { Emission = Palette.GoGreen.Darker(0.55f), Outline = 5 };
        // Only the shape is switched; the node above it, which carries the tutorial component,
        // stays active.
        Tell(() => Cabin.joystickactive && !IsOverTarget(manager), isWanted => shape.Active = isWanted);
        Cue(() => manager.placed2, () => target.Position = manager.obj1.Position);
    }

    private void AddHints(BlokKiskac manager, ControlPanel panel)
    {
        bool IsOnTarget() => Cabin.buttonactive && IsOverTarget(manager);
        bool IsFirstBlock() => Cabin.joystickactive && !manager.placed1 && !manager.placed2;

        ColorButton(panel, () => !manager.tonce || IsOnTarget());
        HintWhile(() => Cabin.joystickactive && IsOnTarget(), panel.ButtonPick, Gesture.Tap, "Press!");
        // The two steer hints split on picked and end once either block is placed; the press hint
        // has no such limit.
        HintWhile(() => IsFirstBlock() && !IsOnTarget() && !manager.picked, panel.StickPick,
            Gesture.Swipe(-Vector2.One, 140), "Steer to a wall");
        HintWhile(() => IsFirstBlock() && !IsOnTarget() && manager.picked, panel.StickPick,
            Gesture.Swipe(Vector2.UnitY, 140), "Steer to the gap");
    }

    private static void AddFinish(BlokKiskac manager, Camera camera)
    {
        bool IsBuilt() => manager.confetti.Active;
        AddOnlooker(0, Place(-3.9f, 1.6f), ViewYaw + 160, PersonClips.Wave, IsBuilt);
        AddOnlooker(3, Place(4.6f, 1), ViewYaw + 200, PersonClips.Idle, IsBuilt);

        var style = new HouseStyle { Size = new(ShopSize, WallSize.Y, ShopSize), Roof = Palette.Teal };
        // Hidden and at scale 0 on top of the walls, so that it can grow from nothing when the
        // confetti turns active.
        var roof = Houses.Roof(style).ToNode("Roof").At(Shop.WithY(WallTop)).Scaled(0).Hidden();
        Cue(IsBuilt, () =>
        {
            roof.Active = true;
            roof.TweenScale(1, 0.5f).Eased(Ease.OutBack);
            camera.TweenFieldOfView(26, 1).Eased(Ease.InOutSine);
        });
    }
}
