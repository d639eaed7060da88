namespace Sitework.Levels.ScrapCrane;

/// <summary>Lets a truck's animations switch it off.</summary>
public sealed class MagnetTruckHandler : Component
{
    public void Deactivate() => Node.Active = false;

    public void WaitForAnim(float sec) => After(sec, Deactivate);
}
