/*
 * Drives a machine through lying debris and on to the nearest drop zone, until the level ends or
 * nothing is left to pick up. Each pass of PlayOn chooses one lane and chains DriveTo calls: back,
 * to the lane's start, through the debris and on to the zone. DriveTo may give up short of its
 * place, so the next pass looks afresh at what still lies there.
 */
using Sitework.Levels.DebrisLoader;

namespace Sitework.Playtest;

internal sealed class DebrisLoaderPlayer : Player
{
    private const string Key = DebrisPickGM.LevelKey;
    private const float Lead = 150;

    public override Route[] Routes =>
    [
        new("pits", Outcome.Won, PlayOn)
        {
            Stores = [(Key, 1)],
            Shows = () => Find<DBPitLevel>().pitMeshes.All(pit => pit.GetBlendWeight(0) < 1),
        },
        new("truck", Outcome.Won, PlayOn) { Given = [(Key, 1)], Stores = [(Key, 2)], Shows = HasTruckLeftLoaded },
    ];

    public override (float Seconds, float Height) Logo => (0.45f, 1120);

    public override void PlayOn()
    {
        Hand.Wait(2);
        var level = Find<DebrisLevel>();
        while (!level.isGameEnd)
        {
            var lying = level.debrisesToPicked.Where(piece => piece.Get<Debris>() is { picked: false }).ToList();
            if (lying.Count == 0) break;

            // Picks the piece with the most pieces less than 2 away in x, itself included. For x
            // of 0, 1, 1.5 and 6 the counts are 3, 3, 3 and 1, and the first of the equals wins.
            var lane = lying
                .MaxBy(piece => lying.Count(other => MathF.Abs(other.Position.X - piece.Position.X) < 2))!.Position;
            var goal = Scenes.FindComponents<DebrisPickPlace>()
                .MinBy(zone => zone.Node.Position.DistanceTo(lane))!.Node.Position;
            var side = lane.X > 0 ? -1 : 1;
            // A machine still far forward backs out beside the lane, on the side toward the
            // middle: for a lane at x = 5 it goes by x = -2.
            if (DebrisPickGM.Instance.machine.Node.Position.Z > -8) DriveTo(new(lane.X + side * 7, 0, -11), level);
            DriveTo(new(lane.X, 0, -12), level);
            DriveTo(lane, level);
            // Keeps to the lane's x as far as the zone allows: lane 5 and zone 0 give 3.
            DriveTo(goal.WithX(Maths.Clamp(lane.X, goal.X - 3, goal.X + 3)), level);
        }
        // DriveTo leaves the finger down, so it is lifted here.
        Hand.Release();
    }

    private static bool HasTruckLeftLoaded() => Find<DBTruckLevel>() is var level
        && level.garbageTruck.Position.X > 20
        && level.pickedDebrises.TrueForAll(piece => piece.Node.Position.DistanceTo(level.garbageTruck.Position) < 9);

    /// <summary>
    /// Strokes toward a place again and again, starting afresh before the finger runs off the screen.
    /// </summary>
    private void DriveTo(Vector3 place, DebrisLevel level)
    {
        var machine = DebrisPickGM.Instance.machine;
        Vector2 Way() => (place - machine.Node.Position).XZ;
        bool IsThere() => level.isGameEnd || Way().Length() < 4.5f
            || (!machine.canMove && Vector2.Dot(Way().Normalized, machine.Node.Forward.XZ) > 0.8f);

        for (var stroke = 0; stroke < 4 && !IsThere(); stroke++)
        {
            Hand.Press(Screen.Center);
            Hand.MoveTo(Screen.Center + Way().Normalized * Lead);
            Hand.Steer(() => machine.lerpedPosition + Way().Normalized * Lead, IsThere, atMostSeconds: 1.2f);
        }
    }
}
