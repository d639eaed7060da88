namespace Sitework.Desktop;

/// <summary>
/// Makes a picture of a game's <see cref="Drawables"/>. It only reads the game, and needs an open window.
/// </summary>
internal sealed class Painter : IDisposable
{
    private readonly DrawCounter counter = new();
    private readonly TextureCache textures = new();
    private readonly CameraPass cameraPass;
    private readonly OverlayPass overlayPass;
    private readonly Smoother smoother;
    private readonly List<Turn> turns = [];
    private PictureTarget? target;

    public Painter()
    {
        cameraPass = new CameraPass(textures, counter);
        overlayPass = new OverlayPass(textures, counter);
        smoother = new Smoother(counter);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public DrawCost LastCost => counter.Total;

    /// <summary>The meshes and textures that are being kept on the graphics card.</summary>
    public int HeldCount => cameraPass.Surfaces.Count + textures.Count;

    /// <summary>Fills the bound framebuffer with a colour.</summary>
    public static void Clear(Color color)
    {
        var packed = WorldVertex.Pack(color.ToVector());
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>Draws the game at a size in pixels. The target holds the picture until the next call.</summary>
    public PictureTarget Paint(Game game, int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            target?.Dispose();
            target = new PictureTarget(width, height, smoother);
        }

        counter.Reset();
        target.Begin();
        target.Bind();
        PlanTurns(game.Drawables);
        if (turns is not [{ StartsAfresh: true }, ..]) Clear(Color.Black);

        // The world's edges are smoothed before the first overlay.
        var firstOverlay = turns.FindIndex(static turn => turn.IsOverlay);
        var modelsOverOverlays =
            firstOverlay >= 0 && turns.FindLastIndex(static turn => !turn.IsOverlay) > firstOverlay;
        foreach (var turn in turns)
        {
            if (turn.IsOverlay)
            {
                target.Smooth(multisampled: modelsOverOverlays);
                overlayPass.Draw(game.Drawables.Overlays[turn.Index], target);
            }
            else cameraPass.Draw(game, turn.Index, target);
        }

        target.Smooth(multisampled: false);
        cameraPass.Surfaces.EndPicture();
        textures.EndPicture();
        return target;
    }

    public void Dispose()
    {
        target?.Dispose();
        overlayPass.Dispose();
        smoother.Dispose();
        cameraPass.Dispose();
        textures.Dispose();
    }

    /// <summary>
    /// Puts cameras and overlays in their one order, leaving out all that a later camera would wipe away.
    /// </summary>
    private void PlanTurns(Drawables drawables)
    {
        turns.Clear();
        for (var i = 0; i < drawables.Cameras.Length; i++)
            turns.Add(new Turn(drawables.Cameras[i].DrawOrder, IsOverlay: false, i, !drawables.Cameras[i].IsOverlay));
        for (var i = 0; i < drawables.Overlays.Length; i++)
            turns.Add(new Turn(drawables.Overlays[i].DrawOrder, IsOverlay: true, i, StartsAfresh: false));

        turns.Sort(static (a, b) => (a.Order, a.IsOverlay, a.Index).CompareTo((b.Order, b.IsOverlay, b.Index)));
        turns.RemoveRange(0, Math.Max(0, turns.FindLastIndex(static turn => turn.StartsAfresh)));
    }

    /// <summary>A camera or an overlay, by its index among its kind.</summary>
    private readonly record struct Turn(int Order, bool IsOverlay, int Index, bool StartsAfresh);
}
