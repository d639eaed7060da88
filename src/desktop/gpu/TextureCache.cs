using PixelFormat = Raylib_cs.PixelFormat;

namespace Sitework.Desktop;

internal enum TextureUse
{
    /// <summary>On a solid surface, where its alpha counts for nothing.</summary>
    Opaque,

    /// <summary>On a transparent surface.</summary>
    Blended,

    /// <summary>Flat on the screen at about its own size, where mipmaps would only blur it.</summary>
    Overlay,
}

/// <summary>Keeps the textures in use on the graphics card, and frees those that are no longer drawn.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int PicturesKeptUnused = 120;

    /// <summary>A texture that is being painted goes without mipmaps until it has been left alone this long.</summary>
    private const int PicturesToSettle = 30;

    private readonly Dictionary<(Texture Texture, TextureUse Use), Entry> entries = [];
    private byte[] premultiplied = [];
    private int picture;

    public int Count => entries.Count;

    /// <summary>Binds the texture as it is now to the active slot.</summary>
    public void Bind(Texture texture, TextureUse use)
    {
        if (!entries.TryGetValue((texture, use), out var entry)) entries[(texture, use)] = entry = Create(texture, use);

        Rlgl.EnableTexture(entry.Id);
        entry.LastUsed = picture;
        if (entry.Version != texture.Version) Rewrite(entry, texture, use);
        if (use == TextureUse.Overlay || picture < entry.MipmapsDue) return;

        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
        entry.MipmapsDue = int.MaxValue;
    }

    public void EndPicture()
    {
        picture++;
        foreach (var (key, entry) in entries)
        {
            if (picture - entry.LastUsed <= PicturesKeptUnused) continue;

            Rlgl.UnloadTexture(entry.Id);
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Rlgl.UnloadTexture(entry.Id);
    }

    /// <summary>Makes the bound texture filter smoothly.</summary>
    public static void SetSampling(uint wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    private Entry Create(Texture texture, TextureUse use)
    {
        uint id;
        fixed (byte* pixels = PixelsOf(texture, use))
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(id);
        SetSampling(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        return new Entry(id) { Version = texture.Version };
    }

    private void Rewrite(Entry entry, Texture texture, TextureUse use)
    {
        fixed (byte* pixels = PixelsOf(texture, use))
            Rlgl.UpdateTexture(entry.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        (entry.Version, entry.MipmapsDue) = (texture.Version, picture + PicturesToSettle);
    }

    /// <summary>
    /// What blends is multiplied by its alpha first, so that filtering draws no colour out of clear pixels.
    /// </summary>
    private byte[] PixelsOf(Texture texture, TextureUse use)
    {
        var straight = texture.Pixels;
        if (use == TextureUse.Opaque) return straight;

        if (premultiplied.Length < straight.Length) premultiplied = new byte[straight.Length];
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = premultiplied[i + 3] = straight[i + 3];
            for (var c = i; c < i + 3; c++) premultiplied[c] = (byte)((straight[c] * alpha + 127) / 255);
        }
        return premultiplied;
    }

    private sealed class Entry(uint id)
    {
        public uint Id { get; } = id;

        public int Version { get; set; }

        public int LastUsed { get; set; }

        public int MipmapsDue { get; set; }
    }
}
