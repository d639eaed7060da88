namespace Sitework.Levels.DebrisLoader;

/// <summary>A blinking drop zone, which hands each piece that enters it to its variant.</summary>
public sealed class DebrisPickPlace : Component
{
    private const float FadeSeconds = 0.6f;

    public int placeID;

    private Material myMaterial = null!;
    private DebrisLevel debrisLevel = null!;

    /// <summary>Fades a material to one alpha and then to the other, without end.</summary>
    public static void Blink(Material material, float first, float second) =>
        material.TweenFade(first, FadeSeconds).Then(() => Blink(material, second, first));

    public void HandleWithDebris(Debris db)
    {
        db.picked = true;
        db.StopOutlineTween();
        debrisLevel.DebrisProcess(db.Node, placeID);
    }

    protected override void OnFirstFrame()
    {
        (myMaterial, debrisLevel) = (Node.Require<MeshRenderer>().OwnMaterial(), Node.GetInParents<DebrisLevel>()!);
        Blink(myMaterial, 0.05f, 0.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Debris.PieceTag && other.Node.Get<Debris>() is { picked: false } piece)
            HandleWithDebris(piece);
    }
}
