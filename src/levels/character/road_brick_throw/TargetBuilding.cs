namespace Sitework.Levels.RoadBrickThrow;

/// <summary>The building across the road, whose brick places are hidden until their bricks arrive.</summary>
public sealed class TargetBuilding : Component
{
    private const float BounceScale = 1.03f, BounceSeconds = 0.2f;

    /// <summary>The child whose children are the places.</summary>
    public required Node brickParent;

    /// <summary>What bounces, and the ease of that.</summary>
    public required Node walls;
    public required Curve scaleCurve;

    public readonly List<Node> bricks = [];
    public bool bouncing;

    public void BounceTheBuilding()
    {
        if (bouncing) return;

        bouncing = true;
        walls.TweenScale(BounceScale, BounceSeconds).Eased(scaleCurve)
            .Then(() => (walls.LocalScale, bouncing) = (Vector3.One, false));
    }

    protected override void OnWake() => bricks.AddRange(brickParent.Children.Select(place => place.Hidden()));
}
