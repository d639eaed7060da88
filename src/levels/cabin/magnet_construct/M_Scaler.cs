namespace Sitework.Levels.MagnetConstruct;

/// <summary>Holds the cabin at an offset that suits the screen's shape.</summary>
public sealed class M_Scaler : Component
{
    /// <summary>The cabin.</summary>
    public required Node kabin;

    private Vector3 kabinpos, offset;

    /// <param name="screenwh">The screen's width over its height.</param>
    public static (string Name, Vector3 Offset) FitFor(float screenwh) => screenwh switch
    {
        >= 0.7f => (">7", Vector3.Zero),
        >= 0.5f => ("Ortada", new(0.02f, 0, -0.18f)),
        _ => ("<5", new(0.02f, -0.07f, -0.25f)),
    };

    protected override void OnEnable()
    {
        var fit = FitFor(Screen.Aspect);
        (kabinpos, offset) = (kabin.Position, fit.Offset);
        Log.Info(fit.Name);
    }

    protected override void OnFrame() => kabin.Position = kabinpos + offset;
}
