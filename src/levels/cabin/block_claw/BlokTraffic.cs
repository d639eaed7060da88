namespace Sitework.Levels.BlockClaw;

/// <summary>Sends a car down the street every two or three seconds, unless the one drawn is still on its way.</summary>
public sealed class BlokTraffic : Component
{
    public required Node[] cars;

    /// <summary>Each car's drive, in the same order.</summary>
    public required TweenPreset[] caranims;

    protected override void OnFirstFrame() => Run(SendCars());

    private IEnumerator<Wait> SendCars()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2, 4));
            var i = Rng.Range(0, cars.Length);
            if (cars[i].IsActiveInScene) continue;

            cars[i].Active = true;
            caranims[i].Restart();
        }
    }
}
