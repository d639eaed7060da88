namespace Sitework.Levels.CementPour;

// The chute's two rays: where the cement would land, and what it does there.
public sealed partial class CementController
{
    /// <summary>The names of the three grounds that take lumps.</summary>
    public const string Soil = "Soil", Soil2 = "Soil2", Soil3 = "Soil3";

    public const int WorkerLayer = 31, FallenLayer = 4;

    private const float GrowthsPerLump = 5.5f, BarRate = 2, VideoGain = 0.002f;

    /// <summary>The rays run along its forward axis.</summary>
    public required Node RayObj;

    public required float RayDistance;

    /// <summary>What the pour ray and the aim ray can meet.</summary>
    public required LayerMask LMask, CircleLayer;

    /// <summary>The last hit of the pour ray.</summary>
    public RayHit hit;

    /// <summary>The templates of the lumps for the three grounds.</summary>
    public required Node Cement, Cement2, Cement3;

    /// <summary>"Mortar clones": the parent of all dropped lumps.</summary>
    public required Node HarcClone;

    /// <summary>The aim marker.</summary>
    public required Node circle;

    public required Material circleMat;

    /// <summary>The marker's colour on a valid target and on any other.</summary>
    public required Color Tcolor, Fcolor;

    /// <summary>The workers of variant 0 and of variant 1.</summary>
    public required Node Man, Man2;

    /// <summary>Whether the worker is still on his feet.</summary>
    public bool Isman = true;

    /// <summary>The mode for recording videos: heaps grow otherwise, and the key M speeds the stream up.</summary>
    public bool IsVideo;

    /// <summary>"Multiplier": the video mode's growth factor.</summary>
    public float carpan = 1;

    protected override void OnFrame()
    {
        var ray = new Ray(RayObj.Position, RayObj.Forward);
        Aim(ray);
        if (IsOnce)
        {
            CementImage.FillAmount = Maths.Lerp(CementImage.FillAmount, CementImageW, BarRate * Time.Delta);
            Pour(ray);
        }
        if (IsVideo && Keyboard.IsHeld(Key.M)) SpeedStreamUp();
    }

    private void Aim(Ray ray)
    {
        if (!Physics.Raycast(ray, out var aim, RayDistance, CircleLayer)) return;

        var target = aim.Node;
        var isMouldOrHeap = target.Name == Soil || (target.Tag == CementPour.Cement.Tag && target.Name != Soil2);
        circle.Position = aim.Point;
        circleMat.Color = isMouldOrHeap && target.Get<cementCircles>() is not null ? Tcolor : Fcolor;
    }

    private void Pour(Ray ray)
    {
        if (!Physics.Raycast(ray, out hit, RayDistance, LMask)) return;

        var target = hit.Node;
        circle.Position = hit.Point;
        Log.Info(target.Name);
        if (target.Name switch { Soil => Cement, Soil2 => Cement2, Soil3 => Cement3, _ => null } is { } lump)
        {
            lump.Copy(hit.Point, Quaternion.Identity, HarcClone).Active = true;
            CementImageW -= Cvalue;
        }
        else if (target.Tag == CementPour.Cement.Tag || target.Layer == WorkerLayer)
        {
            if (target.Layer == WorkerLayer && Isman) KnockWorkerDown();
            target.Get<Cement>()?.AddScale();
            CementImageW -= Cvalue / GrowthsPerLump;
        }
    }

    private void KnockWorkerDown()
    {
        Isman = false;
        var worker = variant == 0 ? Man : Man2;
        worker.GoLimp();
        foreach (var body in worker.AllInChildren<Body>()) body.Node.Layer = FallenLayer;
        Log.Info("adamÖldüü");
    }

    private void SpeedStreamUp()
    {
        Log.Info("keycode:ı");
        carpan += VideoGain * Time.Delta;
        foreach (var stream in ParticlesEffects.AllInChildren<ParticleSystem>(includeInactive: true))
        {
            stream.Rate += carpan;
            stream.SimulationSpeed *= carpan;
        }
    }
}
