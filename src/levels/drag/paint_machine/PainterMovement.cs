using TG;

namespace Sitework.Levels.PaintMachine;

/// <summary>The line painter. It only turns; a <see cref="RoadDrive"/> moves it forward.</summary>
public sealed class PainterMovement : SteeredWalker
{
    public const string Tag = "Player";

    protected override float TurnRate => 10;

    public override void Move(bool _donuyor, float _angle, int isRight) => TurnToward(_angle);

    public void Win() => TG_Controller.WinLevel();

    /// <summary>Has no effect: the machine has no crew to rearrange.</summary>
    public void MoveChars(int count) { }
}
