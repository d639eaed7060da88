/*
 * Works the mortar with swipes along y, choosing the direction from control.idle before each,
 * until the wait for the next turn gives false. The check wants hollows in all four quarters of
 * the tub and eight bricks.
 */
using Sitework.Levels.MortarScoop;

namespace Sitework.Playtest;

internal sealed class MortarScoopPlayer : Player
{
    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Shows = () => IsCarvedAllOver && Bricks == 8 },
    ];

    public override (float Seconds, float Height) Logo => (16, 960);

    /// <summary>
    /// Only root nodes of the scene count, so a brick that hangs under another node is left out.
    /// </summary>
    private static int Bricks => Find<BrickCourses>().Node.Scene.Roots.Count(node => node.Name == "Brick");

    /// <summary>Whether each quarter of the tub has its hollows, which takes the turn.</summary>
    private static bool IsCarvedAllOver => Find<DeformableMesh>().mV.Where(point => point.Y < -Slump.Depth / 2)
        .CountBy(point => (point.X > 0, point.Z > 0)).Count(quarter => quarter.Value > 300) == 4;

    public override void PlayOn()
    {
        var control = Find<domideneme>();
        Hand.Release();
        Hand.Wait(0.6f);
        while (Hand.WaitUntil(() => !control.moving || control.swipeSplash.Active))
        {
            if (control.idle) Hand.Swipe(new(300, 1000), new(300, 620), speed: 1200);
            else Hand.Swipe(new(300, 620), new(300, 1060), speed: 800);
        }
    }
}
