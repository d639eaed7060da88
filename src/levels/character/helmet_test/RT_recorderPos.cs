namespace Sitework.Levels.HelmetTest;

/// <summary>Records its object's world pose every frame of the fall, and plays that back at about half speed.</summary>
public sealed class RT_recorderPos : Component
{
    private const float FirstCheck = 1, CheckSeconds = 0.12f, SampleSeconds = 0.03f, ReplaySeconds = 3;

    /// <summary>The recorded positions and Euler angles.</summary>
    private readonly List<Vector3> pos = [], rot = [];

    /// <summary>The next of each to play.</summary>
    private int Posv, Rotv;

    private static Robustnessmanager Manager => Robustnessmanager.ix;

    protected override void OnFirstFrame() => After(FirstCheck, AwaitReplay);

    protected override void OnFrame()
    {
        if (!Manager.IsRecorder) return;

        pos.Add(Node.Position);
        rot.Add(Node.Euler);
    }

    private void AwaitReplay()
    {
        if (!Manager.Ismach)
        {
            After(CheckSeconds, AwaitReplay);
            return;
        }

        Manager.testerMan.Require<Animator>().Enabled = Manager.IsRecorder = false;
        Node.Get<Body>()?.IsKinematic = true;
        Run(Replay());
        After(ReplaySeconds, () => (Manager.RecorderUI.Active, Manager.questionPanel.Active) = (false, true));
    }

    private IEnumerator<Wait> Replay()
    {
        while (Posv < pos.Count)
        {
            (Node.Position, Node.Euler) = (pos[Posv++], rot[Rotv++]);
            yield return Wait.Seconds(SampleSeconds);
        }
    }
}
