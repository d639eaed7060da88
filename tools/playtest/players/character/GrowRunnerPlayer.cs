using Sitework.Levels.GrowRunner;

namespace Sitework.Playtest;

internal sealed class GrowRunnerPlayer : Player
{
    /// <summary>The runner's lean carries him the rest of the way.</summary>
    private const float DragShare = 0.65f;

    private static readonly Vector2 Thumb = new(540, 400);

    public override Route[] Routes =>
    [
        new("perfect", Outcome.Won, PlayOn)
        {
            Shows = () => Runner.Node.LocalScale.X > 1.5f && HasFaintedAfter(walls: 4),
        },
        new("poor", Outcome.Won, () => Play(GR_player.Loss, tapAt: 320))
        {
            // He runs into some burgers on the way to the potions.
            Shows = () => Runner.Node.LocalScale.X < 1.25f && HasFaintedAfter(walls: 1),
        },
    ];

    public override (float Seconds, float Height) Logo => (9.3f, 1050);

    private static GR_player Runner => Find<GR_player>();

    public override void PlayOn() => Play(GR_player.Gain, tapAt: 0);

    private static bool HasFaintedAfter(int walls) => !Runner.Node.Require<Animator>().Enabled
        && Scenes.FindComponents<BoxCollider>()
            .Count(box => box is { Node.Name: GR_player.Wall, Enabled: false }) == walls;

    private void Play(string wanted, float tapAt)
    {
        var runner = Runner;
        var pickups = Scenes.FindComponents<Collider>().Select(each => each.Node)
            .Where(node => node.Name == wanted).ToList();
        Hand.Wait(0.5f);
        if (GR_Touch.ix.Enabled) Hand.Press(Thumb);

        // One correction for each pickup, made as soon as the one before is behind him, and easing off at its end.
        foreach (var pickup in pickups.Where(pickup => pickup.Position.Z > runner.Node.Position.Z))
        {
            var (unitsPerMetre, z) = (Time.FramesPerSecond / GR_Touch.ix.speed, pickup.Position.Z);
            Hand.WaitUntil(() => runner.Node.Position.Z > z - 5.6f);
            var stroke = Vector2.UnitX * (pickup.Position.X - runner.Node.Position.X) * unitsPerMetre * DragShare;
            Hand.MoveTo(Hand.Position + stroke, speed: 1100);
            Hand.MoveTo(Hand.Position + stroke * 0.03f, speed: 200);
        }
        Hand.WaitUntil(() => !GR_Touch.ix.Enabled);
        Hand.Release();

        // He watches the arrow come from the left, and starts the tap as far ahead as it takes him.
        Hand.MoveTo(Screen.Center);
        Hand.WaitUntil(() => runner.mBar.Active || runner.WallValue > 0);
        Hand.WaitUntil(() => runner.BarArrow.LocalPosition.X < -350 || !runner.mBar.Active);
        var lead = (Hand.ReactionSeconds + 0.1f) * 2 * TimingBar.Reach / TimingBar.SweepSeconds;
        Hand.WaitUntil(() => runner.BarArrow.LocalPosition.X > tapAt - lead || !runner.mBar.Active);
        Hand.Tap(Screen.Center);
    }
}
