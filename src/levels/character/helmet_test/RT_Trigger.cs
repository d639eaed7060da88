namespace Sitework.Levels.HelmetTest;

/// <summary>Starts the recording when the brick falls through it.</summary>
public sealed class RT_Trigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Node.Name == Robustnessmanager.Brick) Robustnessmanager.ix.IsRecorder = true;
    }
}
