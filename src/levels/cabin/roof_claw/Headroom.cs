namespace Sitework.Levels.RoofClaw;

/// <summary>
/// Moves the arm's lower limit, so that neither the claw nor the roof in it can be driven into the house.
/// </summary>
public sealed class Headroom : Component
{
    /// <summary>
    /// The distances from the house's middle between which the empty claw is ramped up over the walls.
    /// </summary>
    private const float RampBegins = 5.6f, RampEnds = 4;

    public required KiskacCTRL Claw { get; init; }

    /// <summary>The lowest that the empty claw may be over the house, and the loaded one anywhere.</summary>
    public required float OverWalls { get; init; }

    public required float Carrying { get; init; }

    protected override void OnLateFrame()
    {
        var limit = TouchController.tc.groundlimit!;
        var ramp = Maths.InverseLerp(RampBegins, RampEnds, Claw.DistanceToDropPoint);

        // Under a load the limit follows the claw up and stays there, so that it never makes it jump.
        limit.Position = limit.Position.WithY(Claw.catialindi
            ? Maths.Clamp(Claw.cube.Position.Y, limit.Position.Y, Carrying)
            : Maths.Lerp(Claw.catihizalapos.Position.Y, OverWalls, ramp));
    }
}
