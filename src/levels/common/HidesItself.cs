namespace Sitework.Levels;

/// <summary>Switches its object off again a while after each time that it is switched on.</summary>
public sealed class HidesItself : Component
{
    public required float AfterSeconds { get; init; }

    protected override void OnEnable() => After(AfterSeconds, () => Node.Active = false);
}
