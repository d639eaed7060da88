namespace Sitework.Levels.DebrisLoader;

/// <summary>A plus-one marker, which rises for half a second whenever it is switched on.</summary>
public sealed class DebrisOnePlus : Component
{
    private const float RiseSpeed = 10;

    public void CloseItself() => Node.Active = false;

    protected override void OnEnable() => After(0.5f, CloseItself);

    protected override void OnFrame()
    {
        Node.Position += Vector3.Up * RiseSpeed * Time.Delta;
        Node.LookAt(Camera.Main.Node.Forward * 100);
    }
}
