namespace Sitework.Levels.BlockClaw;

// What the pincer is over, and the pulse of the ghosts.
public sealed partial class BlokKiskac
{
    /// <summary>The codes of the triggers round the two blocks and round their places.</summary>
    public const int AtBlock1 = 1, AtBlock2 = 2, AtPlace1 = 11, AtPlace2 = 12;

    private const float FaintAlpha = 0.1f;

    /// <summary>The ghosts at the places of the three blocks. Child 0 of each pulses.</summary>
    public required Node placementDuvar1, placementDuvar2, placementDuvar3;

    /// <summary>Whether the pincer is over block 1 or 2, and whether it has carried that over its place.</summary>
    public bool select1, select2, select11, select12;

    /// <summary>Whether ghost 1 and ghost 2 pulse.</summary>
    public bool duvar1glow, duvar2glow;

    public void DetectionEnter(int obj)
    {
        if (picked)
        {
            NotePlace(obj, isOver: true);
        }
        else if (obj == AtBlock1 && !placed1 || obj == AtBlock2 && !placed2)
        {
            select1 = green1.Active = obj == AtBlock1;
            select2 = green2.Active = obj == AtBlock2;
        }
    }

    public void DetectionExit(int obj)
    {
        if (obj == AtBlock1 && !picked1 && !placed1) select1 = green1.Active = false;
        if (obj == AtBlock2 && !picked2 && !placed2) select2 = green2.Active = false;
        NotePlace(obj, isOver: false);
    }

    private static Material LookOf(Node ghost) => ghost.Children[0].Require<MeshRenderer>().OwnMaterial();

    /// <summary>The button is free only over the carried block's own place.</summary>
    private void NotePlace(int code, bool isOver)
    {
        if (code == AtPlace1 && picked1) select11 = green1.Active = Cabin.buttonactive = isOver;
        if (code == AtPlace2 && picked2) select12 = green2.Active = Cabin.buttonactive = isOver;
    }

    private IEnumerator<Wait> PulseGhosts()
    {
        var placementDuvar1mat = LookOf(placementDuvar1);
        var placementDuvar2mat = LookOf(placementDuvar2);
        var placementDuvar3mat = LookOf(placementDuvar3);
        var faint = placementDuvar1mat.Color.WithAlpha(FaintAlpha);
        var (from, to, t) = (placementDuvar1mat.Color, faint, 0f);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (duvar1glow) Pulse(placementDuvar1mat);
            else placementDuvar1mat.Color = faint;
            if (duvar2glow) Pulse(placementDuvar2mat);
            else placementDuvar2mat.Color = faint;
            if (tutorial) Pulse(placementDuvar3mat);
        }

        void Pulse(Material look)
        {
            if (t < 1) look.Color = from.LerpTo(to, t += Time.Delta);
            else (from, to, t) = (to, from, 0);
        }
    }
}
