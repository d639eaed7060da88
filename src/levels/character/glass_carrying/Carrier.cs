namespace Sitework.Levels.GlassCarrying;

/// <summary>Swaps the bearers and their rack for a ragdoll double when they are knocked over.</summary>
public sealed class Carrier : Component
{
    public const string SadTrigger = "Sad";

    public static Carrier instance = null!;

    /// <summary>The double. It has the carrier's hierarchy, less the panes and <see cref="trigger"/>.</summary>
    public required Node myRigidObject;

    /// <summary>A child that stays behind when the carrier is hidden.</summary>
    public required Node trigger;

    /// <summary>The carrier's parts at the moment of the fall, in hierarchy order.</summary>
    public List<Node> myTransforms = [];

    /// <summary>The part being copied to the double.</summary>
    public int index;

    public delegate void PublishEvent();

    /// <summary>Raised when the carrier is knocked over.</summary>
    public static event PublishEvent? Publish;

    public void KillMe()
    {
        Publish?.Invoke();
        myRigidObject.Position = Node.Position;
        trigger.SetParent(null);
        myTransforms.AddRange(Node.Subtree().Where(part => part.Get<Glass>() is null));
        PoseDouble();
        myRigidObject.Active = true;
        Node.Active = false;
    }

    public void SadAnim() => Node.Require<Animator>().Trigger(SadTrigger);

    protected override void OnWake() => instance = this;

    private void PoseDouble()
    {
        foreach (var twin in myRigidObject.Subtree())
        {
            var part = myTransforms[index++];
            (twin.Position, twin.Rotation, twin.LocalScale) = (part.Position, part.Rotation, part.LocalScale);
        }

        index = 0;
    }
}
