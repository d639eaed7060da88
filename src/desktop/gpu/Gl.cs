/*
 * Calls OpenGL through raw function addresses. The first use of a static field loads the
 * platform's OpenGL library and has Find look up every entry point, and the addresses are then
 * kept for the life of the process. Each wrapper casts its address to an unmanaged function
 * pointer and calls it. That cast is the only statement of the native signature, so its parameter
 * types must match OpenGL's in order and size. The calls act on whatever is bound or enabled in
 * the current context, so callers must bind first.
 */
using System.Runtime.InteropServices;

namespace Sitework.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that Raylib does not pass on: multisampled targets, 32-bit indices, stencils and shadow
/// samplers. Usable once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants are OpenGL's own enum values, fixed at compile time, so reading one loads no
    /// library.
    /// </summary>
    public const uint Triangles = 0x0004, Clockwise = 0x0900;
    public const uint UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Flags that may be joined for one Clear: depth and colour together are 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100, StencilBit = 0x0400, ColorBit = 0x4000;
    public const uint CullFace = 0x0B44, DepthTest = 0x0B71, StencilTest = 0x0B90, Blend = 0x0BE2;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// As a BlendFunc pair these suit colour already multiplied by its alpha: 0.25 at alpha 0.5
    /// over 0.8 gives 0.25 + 0.8 * 0.5 = 0.65.
    /// </summary>
    public const uint One = 1, OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203, NotEqual = 0x0205, Keep = 0x1E00, Replace = 0x1E01;
    public const uint Texture2D = 0x0DE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// Trilinear reads mipmaps, so a texture needs GenerateMipmap before it is given this filter.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint CompareMode = 0x884C, CompareFunction = 0x884D, CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, DynamicDraw = 0x88E8;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthStencilAttachment = 0x821A;
    public const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0;

    /// <summary>
    /// Must stay above the addresses: static initialisers run in textual order, and Find reads this
    /// handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Each field's name is also the name looked up, through nameof, so renaming a field changes
    /// which function is sought.
    /// </summary>
    private static readonly nint glEnable = Find(nameof(glEnable));
    private static readonly nint glDisable = Find(nameof(glDisable));
    private static readonly nint glClear = Find(nameof(glClear));
    private static readonly nint glFinish = Find(nameof(glFinish));
    private static readonly nint glFrontFace = Find(nameof(glFrontFace));
    private static readonly nint glBlendFunc = Find(nameof(glBlendFunc));
    private static readonly nint glPolygonOffset = Find(nameof(glPolygonOffset));
    private static readonly nint glDepthRange = Find(nameof(glDepthRange));
    private static readonly nint glStencilFunc = Find(nameof(glStencilFunc));
    private static readonly nint glStencilOp = Find(nameof(glStencilOp));
    private static readonly nint glTexParameteri = Find(nameof(glTexParameteri));
    private static readonly nint glGenerateMipmap = Find(nameof(glGenerateMipmap));
    private static readonly nint glBufferData = Find(nameof(glBufferData));
    private static readonly nint glDrawElements = Find(nameof(glDrawElements));
    private static readonly nint glUniformMatrix4fv = Find(nameof(glUniformMatrix4fv));
    private static readonly nint glGenRenderbuffers = Find(nameof(glGenRenderbuffers));
    private static readonly nint glDeleteRenderbuffers = Find(nameof(glDeleteRenderbuffers));
    private static readonly nint glBindRenderbuffer = Find(nameof(glBindRenderbuffer));
    private static readonly nint glRenderbufferStorageMultisample = Find(nameof(glRenderbufferStorageMultisample));
    private static readonly nint glBlitFramebuffer = Find(nameof(glBlitFramebuffer));
    private static readonly nint glFramebufferRenderbuffer = Find(nameof(glFramebufferRenderbuffer));

    public static void Switch(uint feature, bool on)
    {
        if (on) Enable(feature);
        else Disable(feature);
    }

    public static void Enable(uint feature) => ((delegate* unmanaged<uint, void>)glEnable)(feature);

    public static void Disable(uint feature) => ((delegate* unmanaged<uint, void>)glDisable)(feature);

    public static void Clear(uint buffers) => ((delegate* unmanaged<uint, void>)glClear)(buffers);

    /// <summary>
    /// Blocks until the commands already issued have been carried out.
    /// </summary>
    public static void Finish() => ((delegate* unmanaged<void>)glFinish)();

    public static void FrontFace(uint winding) => ((delegate* unmanaged<uint, void>)glFrontFace)(winding);

    public static void BlendFunc(uint source, uint destination) =>
        ((delegate* unmanaged<uint, uint, void>)glBlendFunc)(source, destination);

    /// <summary>
    /// Takes effect on filled triangles only while PolygonOffsetFill is enabled. The depth shift is
    /// slope times the triangle's steepest depth change plus units times the smallest depth step,
    /// so a triangle facing the view squarely is moved by units alone.
    /// </summary>
    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)glPolygonOffset)(slope, units);

    /// <summary>Sets the depths that the nearest and the farthest of the view are written as.</summary>
    public static void DepthRange(double near, double far) =>
        ((delegate* unmanaged<double, double, void>)glDepthRange)(near, far);

    /// <summary>
    /// Both the value and the stored stencil are masked before the test: NotEqual with value 1 and
    /// mask 0xFF passes wherever the stored byte is not 1.
    /// </summary>
    public static void StencilFunc(uint test, int value, uint mask) =>
        ((delegate* unmanaged<uint, int, uint, void>)glStencilFunc)(test, value, mask);

    /// <summary>
    /// The cases are a failed stencil test, a passed stencil test with a failed depth test, and
    /// both passed. Replace stores the value last given to StencilFunc.
    /// </summary>
    public static void StencilOp(uint onFail, uint onHidden, uint onPass) =>
        ((delegate* unmanaged<uint, uint, uint, void>)glStencilOp)(onFail, onHidden, onPass);

    public static void TexParameteri(uint target, uint name, uint value) =>
        ((delegate* unmanaged<uint, uint, uint, void>)glTexParameteri)(target, name, value);

    public static void GenerateMipmap(uint target) => ((delegate* unmanaged<uint, void>)glGenerateMipmap)(target);

    /// <summary>
    /// Gives the bound buffer fresh storage of this many bytes, dropping its old contents. The data
    /// is copied before the call returns, so a caller need pin it only that long.
    /// </summary>
    public static void BufferData(uint target, nint bytes, void* data, uint usage) =>
        ((delegate* unmanaged<uint, nint, void*, uint, void>)glBufferData)(target, bytes, data, usage);

    /// <summary>
    /// Count is of indices, so two triangles take 6. The offset stands where OpenGL declares a
    /// pointer, and counts bytes into the bound index buffer.
    /// </summary>
    public static void DrawElements(uint mode, int count, uint type, nint byteOffset) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)glDrawElements)(mode, count, type, byteOffset);

    /// <summary>
    /// Transpose is a byte because OpenGL's boolean is one byte wide.
    /// </summary>
    public static void UniformMatrix4fv(int location, int count, byte transpose, Matrix4x4* values) =>
        ((delegate* unmanaged<int, int, byte, Matrix4x4*, void>)glUniformMatrix4fv)(location, count, transpose, values);

    public static void GenRenderbuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)glGenRenderbuffers)(count, ids);

    public static void DeleteRenderbuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)glDeleteRenderbuffers)(count, ids);

    public static void BindRenderbuffer(uint target, uint id) =>
        ((delegate* unmanaged<uint, uint, void>)glBindRenderbuffer)(target, id);

    /// <summary>
    /// Zero samples gives ordinary single-sample storage, so one call serves both kinds.
    /// </summary>
    public static void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height) =>
        ((delegate* unmanaged<uint, int, uint, int, int, void>)glRenderbufferStorageMultisample)(
            target, samples, format, width, height);

    public static void FramebufferRenderbuffer(uint target, uint attachment, uint kind, uint id) =>
        ((delegate* unmanaged<uint, uint, uint, uint, void>)glFramebufferRenderbuffer)(target, attachment, kind, id);

    /// <summary>Copies the read framebuffer's colour, unscaled, to a place in the draw framebuffer.</summary>
    public static void BlitFramebuffer(int width, int height, int left, int bottom) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)glBlitFramebuffer)(
            0, 0, width, height, left, bottom, left + width, bottom + height, ColorBit, Nearest);

    /// <summary>
    /// The library's exports are tried first because wglGetProcAddress does not return the OpenGL
    /// 1.1 functions: on Windows glEnable comes from the export, glGenRenderbuffers from the
    /// driver. Elsewhere a missing name makes GetExport throw, which surfaces as a type
    /// initialisation failure.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;

        // Windows exports only OpenGL 1.1; the rest comes from the driver.
        var askDriver = NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The driver answers only with a context current on this thread, hence the need for an
        // open window.
        return Marshal.GetDelegateForFunctionPointer<Lookup>(askDriver)(name);
    }

    /// <summary>
    /// The name must go over as single-byte characters, which is what wglGetProcAddress reads.
    /// </summary>
    private delegate nint Lookup([MarshalAs(UnmanagedType.LPStr)] string name);
}
