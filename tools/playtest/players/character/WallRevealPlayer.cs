/*
 * Builds the wall by holding the finger on the middle of the screen. The route ends as Open, not
 * Won, so its check does the judging: each child of brickParent must be active and have no
 * rotation left.
 */
using Sitework.Levels.WallReveal;

namespace Sitework.Playtest;

internal sealed class WallRevealPlayer : Player
{
    public override Route[] Routes => [new("whole", Outcome.Open, PlayOn) { Shows = IsWallWhole }];

    public override (float Seconds, float Height) Logo => (7.8f, 1150);

    private static BrickSort Builder => Find<BrickSort>();

    /// <summary>Pauses once on the way, and holds on past the last brick.</summary>
    public override void PlayOn()
    {
        // Kept in a local because the Builder property searches again at each read.
        var builder = Builder;
        Hand.Wait(0.8f);
        Hand.Press(Screen.Center);
        Hand.Wait(2);
        Hand.Release();
        Hand.Wait(0.5f);
        Hand.Press(Screen.Center);
        Hand.WaitUntil(() => builder.IsComplete);
        Hand.Wait(2);
    }

    private static bool IsWallWhole() =>
        Builder.brickParent.Children.All(brick => brick.Active && brick.LocalEuler == Vector3.Zero);
}
