using Sitework.Shell;

namespace Sitework.Levels.TreeSpade;

/// <summary>"Limiter": the no-go zone, which also owns the events that colour the signs.</summary>
public sealed class Limtter : Component
{
    public const string MachineTag = "Player";

    public static Limtter instance = null!;

    public delegate void ChangeMyColor(Color color);

    /// <summary>Asks the signs to take a colour.</summary>
    public static event ChangeMyColor? changeMyColor;

    /// <summary>Asks the signs to flash in a colour.</summary>
    public static event ChangeMyColor? chageMyColorLoop;

    public void InvokeEventColor(Color color) => changeMyColor?.Invoke(color);

    protected override void OnWake() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != MachineTag) return;

        chageMyColorLoop?.Invoke(Color.Red);
        Camera.Main.Node.TweenShakeRotation(0.8f, new Vector3(0.6f), vibrato: 5, randomness: 10)
            .Linear().BackAndForth();
        Tutorial1.instance.OnOffLift(true);
        SorrelVibrate.Medium();
        MachineControl.instance.SetWorkerAnimSad();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != MachineTag) return;

        InvokeEventColor(Color.White);
        Tween.KillAll(Camera.Main.Node);
        Tutorial1.instance.OnOffLift(false);
    }
}
