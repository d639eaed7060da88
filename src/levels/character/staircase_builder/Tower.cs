namespace Sitework.Levels.StaircaseBuilder;

/// <summary>
/// The plan of a tower that steps back as it rises, toward -x. Floor 0 is the ground. Every floor is fenced and has
/// more planks of its own than its flight needs, so none can be wasted that a later flight would miss.
/// </summary>
public static class Tower
{
    public const int Flights = 3, Steps = 14, PlanksPerFloor = 18;

    /// <summary>A step is as long, along the slope, as the cart goes while one is laid.</summary>
    public const float StepRise = 0.36f, StepRun = 0.42f, Storey = Steps * StepRise;

    /// <summary>From a floor's front edge to its flight's foot, and on to the first step.</summary>
    public const float FloorDepth = 9, LeadIn = 0.5f;

    public const float HalfWidth = 3.6f, SetBack = FloorDepth + LeadIn + Steps * StepRun;

    /// <summary>How far above the floor the runner's origin is, so that his rays clear it.</summary>
    public const float Clearance = 0.05f;

    private const float Landing = 1.3f;

    /// <summary>The middle of a floor's front edge.</summary>
    public static Vector3 Edge(int floor) => new(-floor * SetBack, floor * Storey, 0);

    public static Vector3 Foot(int floor) => Edge(floor) + Vector3.Left * FloorDepth;

    /// <summary>The point of a flight's slope so many steps up.</summary>
    public static Vector3 OnFlight(int floor, float steps) =>
        Foot(floor) + new Vector3(-LeadIn - steps * StepRun, steps * StepRise, 0);

    public static Spline Rail(int floor)
    {
        Vector3[] way =
        [
            Foot(floor), Foot(floor) + Vector3.Left * 0.15f, Foot(floor) + Vector3.Left * 0.3f,
            .. Enumerable.Range(1, Steps).Select(step => OnFlight(floor, step)),
            .. Enumerable.Range(1, 3).Select(third => Edge(floor + 1) + Vector3.Left * Landing * third / 3),
        ];
        return new Spline(Array.ConvertAll(way, point => point + Vector3.Up * Clearance));
    }

    /// <summary>
    /// Where a floor's planks lie: a winding trail, then a ring, then two lanes. Fractions lie between.
    /// </summary>
    public static Vector3 Plank(int floor, float number)
    {
        const int Lane = PlanksPerFloor / 2;
        var share = number / (PlanksPerFloor - 1f);
        var (along, across) = floor switch
        {
            0 => (2.5f + 5.5f * share, 2.1f * Maths.SinDeg(360 * share)),
            1 => (5.2f + 2.5f * Maths.CosDeg(340 * share), 2.3f * Maths.SinDeg(340 * share)),
            _ => (2.6f + number % Lane * 0.62f, number < Lane ? -2.2f : 2.2f),
        };
        return Edge(floor) + new Vector3(-along, 0.1f, across);
    }
}
