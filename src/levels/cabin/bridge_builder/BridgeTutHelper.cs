namespace Sitework.Levels.BridgeBuilder;

/// <summary>A hint zone: asks for the button while the empty claw is in it, and then for the stick.</summary>
public sealed class BridgeTutHelper : Component
{
    public const string ClawName = "CLAW";

    public bool tutorialShowed;

    private static BridgeGM Manager => BridgeGM.bridgeGM;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != ClawName) return;

        Manager.tutorialState = TutorialState.Release;
        if (Manager.kiskacctrl.currentParca is not null || tutorialShowed) return;

        Manager.ChangeTutorial(TutorialState.Release);
        tutorialShowed = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != ClawName) return;

        tutorialShowed = false;
        if (!Manager.firstTour) Manager.ChangeTutorial(TutorialState.GoToBridge);
    }
}
