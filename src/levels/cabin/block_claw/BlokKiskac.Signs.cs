namespace Sitework.Levels.BlockClaw;

// What the pincer is over, and the pulse of the ghosts.
public sealed partial class BlokKiskac
{
    /// <summary>The codes of the triggers round the two blocks and round their places.</summary>
    public const int AtBlock1 = 1, AtBlock2 = 2, AtPlace1 = 11, AtPlace2 = 12;

    private const float FaintAlpha = 0.1f;

    public void DetectionEnter(int obj)
    {
        var (block, other) = BlocksOf(obj);
        if (block.placed) return;

        if (obj is AtBlock1 or AtBlock2 && !picked)
        {
            block.select = block.green.Active = true;
            other.select = other.green.Active = false;
        }
        else if (obj is AtPlace1 or AtPlace2 && block.picked)
        {
            block.selectPlace = block.green.Active = true;
            Cabin.ActiveButtonControl();
        }
    }

    public void DetectionExit(int obj)
    {
        var (block, _) = BlocksOf(obj);
        if (block.placed) return;

        if (obj is AtBlock1 or AtBlock2 && !block.picked)
        {
            block.select = block.green.Active = false;
        }
        else if (obj is AtPlace1 or AtPlace2 && block.picked)
        {
            block.selectPlace = block.green.Active = false;
            Cabin.DeactiveButtonControl();
        }
    }

    private static Material LookOf(Node ghost) => ghost.Children[0].Require<MeshRenderer>().OwnMaterial();

    private (WallBlock Block, WallBlock Other) BlocksOf(int code) =>
        code is AtBlock1 or AtPlace1 ? (block1, block2) : (block2, block1);

    private IEnumerator<Wait> PulseGhosts()
    {
        var (look1, look2, look3) = (LookOf(block1.placementDuvar), LookOf(block2.placementDuvar), LookOf(placementDuvar3));
        var faint = look1.Color.WithAlpha(FaintAlpha);
        var (from, to, t) = (look1.Color, faint, 0f);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (block1.glow) Pulse(look1);
            else look1.Color = faint;
            if (block2.glow) Pulse(look2);
            else look2.Color = faint;
            if (tutorial) Pulse(look3);
        }

        void Pulse(Material look)
        {
            if (t < 1) look.Color = from.LerpTo(to, t += Time.Delta);
            else (from, to, t) = (to, from, 0);
        }
    }
}
