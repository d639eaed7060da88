using Sitework.Levels.PipeFitting;

namespace Sitework.Playtest;

internal sealed class PipeFittingPlayer : Player
{
    private const string Wins = FixPipeManager.WinsKey;

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Stores = [(Wins, 1)], Shows = IsAllFitted },
        new("second-layout", Outcome.Won, PlayOn) { Given = [(Wins, 1)], Stores = [(Wins, 2)], Shows = IsAllFitted },
        new("wrong-way-first", Outcome.Won, BendWrongWayFirst) { Stores = [(Wins, 1)], Shows = IsAllFitted },
    ];

    public override (float Seconds, float Height) Logo => (5.6f, 1060);

    private static Pipe? Held => Scenes.FindComponents<Pipe>().Find(pipe => pipe.isControlOnPlayer);

    public override void PlayOn()
    {
        while (true) Slide(towardGhost: true);
    }

    /// <summary>Every joint must have come to the angle of the ghost, which then stands for the pipe.</summary>
    private static bool IsAllFitted() => Find<PipeLevel>().pipes.Select(pipe => pipe.Require<Pipe>()).All(pipe =>
        pipe.ghostPipe.Active && pipe.ghostPipe.Children[0].Require<MeshRenderer>().Material == pipe.pipeMat
        && pipe.pipeJoints.TrueForAll(joint =>
            MathF.Abs(Maths.DeltaAngle(joint.baseJoint.LocalEuler.Y, joint.Sign * Pipe.SetAngle)) < 1));

    /// <summary>Draws the open slider right to its end at a brisk pace, without aiming for the window.</summary>
    private Pipe Slide(bool towardGhost)
    {
        Hand.WaitUntil(() => Held is not null);
        Hand.Wait(0.6f);
        var pipe = Held!;
        var slider = pipe.fpm.sliders[pipe.finishCount];
        var end = slider.Max * pipe.pipeJoints[pipe.finishCount].Sign * (towardGhost ? 1 : -1);
        Hand.Swipe(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(end), speed: 1200);

        // The joint turns more slowly than the finger moves, and stops where it is set.
        var last = float.NaN;
        Hand.WaitUntil(() => !slider.IsUsable || last == (last = slider.Value));
        return pipe;
    }

    private void BendWrongWayFirst()
    {
        Expect(Slide(towardGhost: false).finishCount == 0, "a bend the wrong way sets nothing");
        Expect(Slide(towardGhost: true).finishCount == 1, "one stroke through the window sets the joint");
        PlayOn();
    }
}
