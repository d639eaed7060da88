namespace Sitework.Levels.TreeSpade;

/// <summary>A piece of the ground round the tree, which heaves up when the blades go in.</summary>
public sealed class Crack : Component
{
    public void CrackIt() => Node.TweenRotate(new Vector3(Tilt(), Tilt(), Tilt()), 1);

    private static float Tilt() => Rng.Range(5f, 10f);
}
