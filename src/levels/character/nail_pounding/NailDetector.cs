namespace Sitework.Levels.NailPounding;

/// <summary>The trigger round the builder, which knows the targets in his reach.</summary>
public sealed class NailDetector : Component
{
    public readonly List<Nail> nails = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Nail>() is { pounded: false } nail) nails.Add(nail);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Nail>() is { } nail) nails.Remove(nail);
    }
}
