namespace Sitework.Desktop;

/// <summary>An anti-aliased picture off the screen, to draw into and then to show or read.</summary>
internal sealed unsafe class PictureTarget : IDisposable
{
    private const int Samples = 4;
    private const uint Window = 0;

    private readonly uint sampled = Rlgl.LoadFramebuffer();
    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint[] storage;

    public PictureTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        storage =
        [
            Attach(sampled, Gl.ColorAttachment, Gl.Rgba8, Samples),
            Attach(sampled, Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Samples),
            Attach(resolved, Gl.ColorAttachment, Gl.Rgba8, samples: 0),
        ];
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(sampled);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture into the window, with its bottom left corner at that pixel.</summary>
    public void CopyToWindow(int left, int bottom)
    {
        Copy(sampled, resolved, 0, 0);
        Copy(resolved, Window, left, bottom);
    }

    /// <summary>Four bytes a pixel, opaque, the top row first.</summary>
    public byte[] Read()
    {
        Copy(sampled, resolved, 0, 0);
        Rlgl.EnableFramebuffer(resolved);
        var pixels = Rlgl.ReadScreenPixels(Width, Height);
        var copy = new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(sampled);
        Rlgl.UnloadFramebuffer(resolved);
        fixed (uint* ids = storage) Gl.DeleteRenderbuffers(storage.Length, ids);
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
