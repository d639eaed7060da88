using Sitework.Shell;

namespace Sitework.Levels.TileSlideWall;

/// <summary>The player, who stacks the tiles that he slides over on his back.</summary>
public sealed class playerCTRL_Stack : Component
{
    public const int TileLayer = 12;
    public const string FinishName = "FINISH";

    private const float Spacing = -0.06f, Tilt = 10, TiltSeconds = 0.5f, Thickening = 2.6f, ThickenSeconds = 0.2f;
    private const float RemoveSeconds = 0.01f;

    /// <summary>The ease of a tile's tilt.</summary>
    public required Curve curve;

    /// <summary>The stack grows along its -x.</summary>
    public required Node StackParent;

    public int StackCount;

    /// <summary>Takes so many tiles off the top, one after another.</summary>
    public void Remove(int count) => Run(Unstack(count));

    protected override void OnEnable() => GameManager_Stack.onfill += Remove;

    protected override void OnDisable() => GameManager_Stack.onfill -= Remove;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == TileLayer) Collect(other);
        else if (other.Node.Name == FinishName) GameManager_Stack.gm.FinishDetect();
    }

    private void Collect(Collider collider)
    {
        var tile = collider.Node;
        collider.Enabled = false;
        StackCount++;
        tile.Under(StackParent).At((StackCount - 1) * Spacing, 0, 0).Turned();
        tile.TweenLocalRotate(new(Rng.Range(-Tilt, Tilt), Rng.Range(-Tilt, Tilt), 0), TiltSeconds).Eased(curve);
        tile.TweenScale(tile.LocalScale.WithX(Thickening), ThickenSeconds);
        SorrelVibrate.Medium();
        GameManager_Stack.gm.DoStack(StackCount);
    }

    private IEnumerator<Wait> Unstack(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(RemoveSeconds);
            StackParent.Children[--StackCount].Destroy();
        }
    }
}
