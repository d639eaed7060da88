namespace Sitework.Shell.Tests;

/// <summary>A level that ends when it is told to, and meanwhile asks for the main camera as real ones do.</summary>
internal sealed class StandInLevel : Component
{
    public bool HasEnded { get; private set; }

    /// <summary>Writes a time scale of 0 every frame, like a level that waits for a swipe.</summary>
    public bool HoldsTime { get; set; }

    public void Win()
    {
        HasEnded = true;
        TG_Controller.WinLevel();
    }

    public void Fail()
    {
        HasEnded = true;
        TG_Controller.FailLevel();
    }

    protected override void OnFrame()
    {
        Node.Position = Camera.Main.Node.Position;
        if (HoldsTime) Time.Scale = 0;
    }

    protected override void OnDisable() => Time.Scale = 1;
}
