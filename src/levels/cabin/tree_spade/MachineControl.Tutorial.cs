namespace Sitework.Levels.TreeSpade;

// The first play's demonstration: the machine digs a small tree by itself and loads it on a car.
public sealed partial class MachineControl
{
    /// <summary>The preference that records that the demonstration has run.</summary>
    public const string checkTutorial = "tutoCheck";

    /// <summary>The x and z that the car drives to.</summary>
    public const float CarGoalX = 37, CarGoalZ = -61;

    private const float TutorialDigHeight = 16, TutorialCarryHeight = 25;

    /// <summary>The small tree's plug, roots and body, and where it is let go.</summary>
    public required Node treeGroundTutorial, treeRootTutorial, treeTutorial, treeLastPosTutorial;

    /// <summary>The machine's place and the camera's pose when the player takes over.</summary>
    public required Node machineLastPosTutorial, camLastPosTutorial;

    public required Node tutoCar;

    /// <summary>Whether the demonstration is running.</summary>
    public bool isTuto;

    private void StartTutorial()
    {
        ShowCabin(false);
        machine.TweenMoveY(TutorialDigHeight, 1).Linear().Then(StartDigging);
    }

    private void CarryTutorialTree() => machine.TweenMoveY(TutorialCarryHeight, 0.67f).Eased(Ease.InQuad).Then(() =>
        CarryTo(treeLastPosTutorial, seconds: 1).Then(() =>
        {
            SetDown();
            After(1, FinishTutorial);
        }));

    private void FinishTutorial()
    {
        Log.Info("TUTO FINISH");
        Tween.KillAll(Camera.Main.Node);
        Camera.Main.Node.TweenRotate(camLastPosTutorial.LocalEuler, 1).Linear();
        treeGroundTutorial.SetParent(tutoCar);
        machine.TweenMoveY(machine.Position.Y + 10, 1).Eased(Ease.InOutCubic).Then(() =>
        {
            anim.Trigger(RestTrigger);
            machine.TweenMove(machineLastPosTutorial.Position, 1).Eased(Ease.InOutCubic).Then(HandOver);
        });
    }

    private void HandOver()
    {
        ShowCabin(true);
        isTuto = false;
        Prefs.SetInt(checkTutorial, 1);
        tutoCar.TweenMove(new Vector3(CarGoalX, tutoCar.Position.Y, CarGoalZ), 3).Delayed(0.5f);
        sign.Active = true;
        Tutorial1.instance.OnOffHand(true);
    }
}
