namespace Sitework.Levels.WreckingBall;

/// <summary>Cuts the house into its chunks as the level starts.</summary>
public sealed class HomeBuilder : Component
{
    /// <summary>
    /// The whole house and the broken one. Each has a child for each part, the latter's with a fracturer.
    /// </summary>
    public required Node houseModel, fracturedHouse;

    public void ProduceHouse()
    {
        for (var i = 0; i < houseModel.Children.Count; i++)
        {
            var fracturer = fracturedHouse.Children[i].Require<Fracturer>();
            fracturer.Source = houseModel.Children[i];
            fracturer.Fracture();
        }
    }

    protected override void OnFirstFrame() => ProduceHouse();
}
