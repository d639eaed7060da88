/*
 * Steers the paint machine with a held finger that works like a joystick around Origin, and judges
 * the run by reading pixels from the asphalt's texture. PlayOn keeps aiming at the line ahead,
 * while SteerBadly holds one direction and then another. Both runs are wins, so only the painted
 * share tells them apart.
 */
using Sitework.Levels.PaintMachine;

namespace Sitework.Playtest;

internal sealed class PaintMachinePlayer : Player
{
    private static readonly Vector2 Origin = new(640, 420);

    public override Route[] Routes =>
    [
        new("won", Outcome.Won, PlayOn) { Shows = () => PaintedShare() > 0.9f },
        new("astray", Outcome.Won, SteerBadly) { Shows = () => PaintedShare() is > 0 and < 0.5f },
    ];

    public override (float Seconds, float Height) Logo => (7, 900);

    private static PinterMovementHandler Steering => PinterMovementHandler.instance;

    public override void PlayOn()
    {
        Hand.Press(Origin);
        Hand.Steer(() => Origin + WayAhead() * 320, () => Steering.isFinished);
        Hand.Release();
    }

    private static Vector2 WayAhead()
    {
        var at = Steering.myPlayer.Node.LocalPosition;
        return (PaintMachineScene.LineAt(at.Z + 2.2f) - at).XZ.Normalized;
    }

    /// <summary>The share of the stencil's middle that has paint on it.</summary>
    private static float PaintedShare()
    {
        const int Samples = 38;
        var asphalt = Scenes.Find("Asphalt")!;
        var texture = asphalt.Require<Renderer>().Material.Texture!;
        // Casts a ray down on the line at each z from 1 to 38 and reads the pixel it hits. 35
        // painted samples give 0.92 and pass the won route; 34 give 0.89 and don't.
        return Enumerable.Range(1, Samples).Count(z =>
        {
            var above = asphalt.Parent!.ToWorld(PaintMachineScene.LineAt(z)) + Vector3.Up;
            Physics.Raycast(new Ray(above, Vector3.Down), out var hit, 2, LayerMask.Of(asphalt.Layer));
            return texture.GetPixel((int)(hit.Uv.X * texture.Width), (int)(hit.Uv.Y * texture.Height)).R > 0.8f;
        }) / (float)Samples;
    }

    /// <summary>Tries to turn round, first one way and then the other.</summary>
    private void SteerBadly()
    {
        Hand.Press(Origin);
        Hand.MoveTo(Origin + new Vector2(-300, -150));
        Hand.Wait(10);
        Hand.MoveTo(Origin + new Vector2(300, -150));
        Hand.WaitUntil(() => Steering.isFinished);
    }
}
