namespace Sitework.Levels.SiteCleaning;

/// <summary>"Cleaning item": a piece of litter, which flies into the machine once it has been caught.</summary>
public sealed class CleanEsya : Component
{
    public const string ObjectName = "esya";

    private const float Speed = 1.5f, Arrival = 0.022f;

    /// <summary>The machine's intake point.</summary>
    public required Node Target;

    /// <summary>Whether it is in flight.</summary>
    public bool Isonce;

    public void Transfer() => Isonce = true;

    protected override void OnFrame()
    {
        if (!Isonce) return;

        if (Node.Position.DistanceTo(Target.Position) <= Arrival) Node.Destroy();
        else Node.Position = Node.Position.MoveTowards(Target.Position, Speed * Time.Delta);
    }
}
