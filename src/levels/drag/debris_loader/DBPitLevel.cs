using Sitework.Shell;

namespace Sitework.Levels.DebrisLoader;

/// <summary>The variant in which the pieces fill pits, which a bulldozer then levels.</summary>
public sealed class DBPitLevel : DebrisLevel
{
    public const string RunTrigger = "run";
    public const float DozerSpeed = 10;

    /// <summary>The one or two pits that are still filling, in the order of their zones' ids.</summary>
    public required List<DebrisPit> pits;

    public required MeshRenderer[] pitMeshes;

    /// <summary>The second drop zone, and the overlay that blinks on the pits.</summary>
    public required Node pickPlace2, cukurFadeEffect;

    /// <summary>The ending's animation, the ground that covers the pits then, and the bulldozer.</summary>
    public required Node pitAnim, fakePlane, dozer;

    /// <summary>The depth that one piece fills, as a blend weight.</summary>
    public float fillValue;

    private Material fadeMaterial = null!;
    private Animator pitAnimator = null!;

    public override void StartAct()
    {
        base.StartAct();
        GlideToPlay();
        fillValue = 200f / debrisesToPicked.Count + 0.1f;
    }

    public override void DebrisProcess(Node objectPicked, int placeID)
    {
        var body = objectPicked.Require<Body>();
        (body.Drag, objectPicked.Layer, body.Velocity) = (0, Layers.Named("Ignore"), Vector3.Down);
        pickedCount++;
        After(0.5f, () => Fill(placeID));
    }

    public override void EndAct(float time)
    {
        pickPlace2.Require<MeshRenderer>().Enabled = false;
        base.EndAct(time);
        GlideToEnd();
        cukurFadeEffect.Active = false;
        CoverPits();
        Run(DriveDozer());
        After(0.4f, () =>
        {
            CoverPits();
            pitAnimator.Trigger(RunTrigger);
        });
    }

    protected override void OnFirstFrame()
    {
        (fadeMaterial, pitAnimator) =
            (cukurFadeEffect.Require<MeshRenderer>().OwnMaterial(), pitAnim.Require<Animator>());
        StartAct();
        DebrisPickPlace.Blink(fadeMaterial, 0, 0.175f);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.A)) End(1);
    }

    private void Fill(int placeID)
    {
        SorrelVibrate.Soft();
        if (pits.Count == 1)
        {
            if (pits[0].Depth > 0) pits[0].Depth -= fillValue;
            else CheckGameIsEnd(EndSeconds);
        }
        else if (pits[placeID].Depth >= 1)
        {
            pits[placeID].Depth -= fillValue;
        }
        else
        {
            pits[placeID].isfull = true;
            pits.RemoveAt(placeID);
            pits[0].Depth -= fillValue;
        }
    }

    private void CoverPits()
    {
        pitAnim.Active = fakePlane.Active = true;
        foreach (var mesh in pitMeshes) mesh.Enabled = false;
    }

    private IEnumerator<Wait> DriveDozer()
    {
        while (true)
        {
            dozer.Translate(Vector3.Forward * DozerSpeed * Time.Delta);
            yield return Wait.Seconds(0.01f);
        }
    }
}
