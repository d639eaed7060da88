namespace Sitework.Engine;

/// <summary>The randomness of play, seeded by <see cref="GameOptions.Seed"/>.</summary>
public static class Rng
{
    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Game.Current.Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Game.Current.Dice.Range(min, max);

    public static Vector3 InsideUnitSphere() => Game.Current.Dice.InsideUnitSphere();
}
