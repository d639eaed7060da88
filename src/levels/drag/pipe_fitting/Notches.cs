using Sitework.Engine.UI;

namespace Sitework.Levels.PipeFitting;

/// <summary>
/// Lets its slider click in at the setting angle on either side, as a mouse would skip a window one degree wide.
/// </summary>
public sealed class Notches : Component
{
    /// <summary>In degrees: half of what a brisk drag covers in a frame.</summary>
    private const float Reach = 2;

    /// <summary>Runs before the pipe reads the slider.</summary>
    public Notches() => Order = -1;

    protected override void OnFrame()
    {
        var slider = Node.Require<Slider>();
        var notch = MathF.CopySign(Pipe.SetAngle, slider.Value);
        if (MathF.Abs(slider.Value - notch) < Reach) slider.Value = notch;
    }
}
