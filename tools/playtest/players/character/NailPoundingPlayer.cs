/*
 * Steers the builder to the nearest target that is not yet pounded, again and again, until none is
 * left. The three routes play alike and differ only in the win count they are given, which decides
 * the level they should meet. Each expects the stored count to go up by one.
 */
using Sitework.Levels.NailPounding;

namespace Sitework.Playtest;

internal sealed class NailPoundingPlayer : Player
{
    private static readonly Vector2 Grip = new(540, 500);

    public override Route[] Routes => [Won("nails", wins: 0), Won("rocks", wins: 1), Won("mixed", wins: 5)];

    public override (float Seconds, float Height) Logo => (0.25f, 980);

    private static NailPoundCharacter Builder => NailPoundGM.Instance.character;

    private static List<Nail> Targets => Find<NailPoundLevel>().nails;

    public override void PlayOn()
    {
        Hand.Wait(0.3f);
        // MinBy gives null once no target is left, which ends the loop. A target missed within the
        // 3 seconds stays in the running for the next pass.
        while (Targets.Where(nail => !nail.pounded).MinBy(nail => Way(nail).Length()) is { } target)
        {
            Hand.Press(Grip);
            var origin = Hand.Position;
            Hand.Steer(() => origin + Way(target).Normalized * 200, () => IsInReach(target), atMostSeconds: 3);
            Hand.Release();
            Hand.Wait(0.7f);
        }
    }

    private static Vector2 Way(Nail target) => (target.Node.Position - Builder.Node.Position).XZ;

    private static bool IsInReach(Nail target) => Builder.nailDetector.nails.Contains(target);

    private static bool IsDone(Nail target) => target.nailType == Nail.NailType.Nail
        ? MathF.Abs(target.Node.Position.Y + Nail.SinkDepth) < 0.01f
        : target.fracturedChunkRBList.TrueForAll(chunk => chunk.IsKinematic && chunk.Node.Position.Y is > 0 and < 0.8f);

    /// <summary>
    /// The level's place among its siblings is the win count modulo 3, so 0, 1 and 5 wins lead to
    /// levels 0, 1 and 2.
    /// </summary>
    private Route Won(string name, int wins) => new(name, Outcome.Won, PlayOn)
    {
        Given = [(NailPoundGM.LevelKey, wins)],
        Stores = [(NailPoundGM.LevelKey, wins + 1)],
        Shows = () => Find<NailPoundLevel>().Node.SiblingIndex == wins % 3 && Targets.TrueForAll(IsDone),
    };
}
