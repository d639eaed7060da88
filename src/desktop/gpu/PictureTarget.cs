using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>
/// An anti-aliased picture off the screen, to draw into and then to show or read. The world is drawn with one sample
/// a pixel, so that the software rasteriser shades only what the depth test lets through, and its edges are then
/// smoothed by a filter. The flat overlays are drawn over that with one sample a pixel too, as their pictures come
/// with smooth edges of their own; only a picture in which a camera still draws models over the overlays, such as the
/// confetti of a win, is smoothed into a multisampled picture, which keeps the edges of those models smooth.
/// </summary>
internal sealed unsafe class PictureTarget : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// Whether the world is drawn plain and smoothed after, or multisampled like the overlays, which on the software
    /// rasteriser costs half as much again in all.
    /// </summary>
    private const bool SmoothsAfter = true;
    private const uint Window = 0;

    private readonly uint plain = Rlgl.LoadFramebuffer();
    private readonly uint sampled = Rlgl.LoadFramebuffer();
    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint[] storage;
    private readonly uint plainColor;
    private readonly Smoother smoother;
    private bool isSmoothed;
    private bool isSampled;

    public PictureTarget(int width, int height, Smoother smoother)
    {
        (Width, Height, this.smoother) = (width, height, smoother);
        storage =
        [
            Attach(sampled, Gl.ColorAttachment, Gl.Rgba8, Samples),
            Attach(sampled, Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Samples),
            Attach(resolved, Gl.ColorAttachment, Gl.Rgba8, samples: 0),
            Attach(plain, Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples: 0),
        ];
        // Once the world has been smoothed out of the plain picture, its depth serves the smoothing itself.
        Rlgl.EnableFramebuffer(resolved);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Renderbuffer, storage[3]);
        plainColor = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(plainColor);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            plain, plainColor, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Starts a picture: the world is drawn plain until <see cref="Smooth"/>.</summary>
    public void Begin() => (isSmoothed, isSampled) = (!SmoothsAfter, !SmoothsAfter);

    /// <summary>Binds the picture as it now is to be drawn into.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(!isSmoothed ? plain : isSampled ? sampled : resolved);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Smooths what has been drawn plain, once a picture, and binds the picture to be drawn over.</summary>
    /// <param name="multisampled">
    /// Into the multisampled picture, for models to be drawn over it; otherwise into one of a sample a pixel, with no
    /// depth.
    /// </param>
    public void Smooth(bool multisampled)
    {
        if (isSmoothed) return;

        (isSmoothed, isSampled) = (true, multisampled);
        Bind();
        smoother.Draw(plainColor, Width, Height, inDepth: !multisampled);
    }

    /// <summary>Copies the picture into the window, with its bottom left corner at that pixel.</summary>
    public void CopyToWindow(int left, int bottom)
    {
        Resolve();
        Copy(resolved, Window, left, bottom);
    }

    /// <summary>Four bytes a pixel, opaque, the top row first.</summary>
    public byte[] Read()
    {
        Resolve();
        Rlgl.EnableFramebuffer(resolved);
        var pixels = Rlgl.ReadScreenPixels(Width, Height);
        var copy = new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(plain);
        Rlgl.UnloadFramebuffer(sampled);
        Rlgl.UnloadFramebuffer(resolved);
        Rlgl.UnloadTexture(plainColor);
        fixed (uint* ids = storage) Gl.DeleteRenderbuffers(storage.Length, ids);
    }

    private void Resolve()
    {
        Smooth(multisampled: false);
        if (isSampled) Copy(sampled, resolved, 0, 0);
    }

    private void Copy(uint from, uint to, int left, int bottom)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(Width, Height, left, bottom);
    }

    private uint Attach(uint framebuffer, uint attachment, uint format, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        return id;
    }
}
