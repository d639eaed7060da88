namespace Sitework.Levels.ScrapCrane;

/// <summary>A piece that the crane takes to the first truck by itself, as the level opens.</summary>
public sealed class Pickup_TutorialScrap : Component
{
    /// <summary>The point on the hook that it flies to.</summary>
    public required Node target;

    /// <summary>The slewing part, and the pose that it has over the truck.</summary>
    public required Node crane, craneTarget;

    public required Node truck;

    /// <summary>Set on the one piece that drives the start.</summary>
    public bool one;

    protected override void OnFirstFrame()
    {
        if (one) TouchController.tc.DeactiveButtonControl();
        Node.TweenMove(target.Position, 1).Then(() =>
        {
            Node.SetParent(target);
            crane.TweenRotate(craneTarget.Euler, 2).Then(HandOver);
        });
    }

    private void HandOver()
    {
        target.SetParent(null);
        Node.SetParent(truck);
        if (!one) return;

        Controller.instance.StartManageTrucks();
        TouchController.tc.ActiveButtonControl();
        Run(Controller.instance.waitForStart());
    }
}
