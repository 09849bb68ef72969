using System.Runtime.InteropServices;
using Raylib_cs;

namespace Talmora.Desktop.Rendering;

/// <summary>The OpenGL 3.3 calls that Raylib has no wrapper for, through the entry points that it has loaded.</summary>
internal static unsafe class Gl
{
    public const uint ColorBits = 0x4000;
    public const uint DepthBits = 0x100;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint Texture2D = 0xDE1;
    private const uint Renderbuffer = 0x8D41;
    private const uint PolygonOffsetFill = 0x8037;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
    private static readonly EntryPoint BindBufferBase = new("glBindBufferBase");
    private static readonly EntryPoint BindRenderbuffer = new("glBindRenderbuffer");
    private static readonly EntryPoint BindSampler = new("glBindSampler");
    private static readonly EntryPoint BlitFramebuffer = new("glBlitFramebuffer");
    private static readonly EntryPoint ClearBuffers = new("glClear");
    private static readonly EntryPoint DeleteFramebuffers = new("glDeleteFramebuffers");
    private static readonly EntryPoint DeleteRenderbuffers = new("glDeleteRenderbuffers");
    private static readonly EntryPoint DeleteSamplers = new("glDeleteSamplers");
    private static readonly EntryPoint DepthRange = new("glDepthRange");
    private static readonly EntryPoint Disable = new("glDisable");
    private static readonly EntryPoint DrawBuffer = new("glDrawBuffer");
    private static readonly EntryPoint DrawElements = new("glDrawElements");
    private static readonly EntryPoint Enable = new("glEnable");
    private static readonly EntryPoint FlushCommands = new("glFlush");
    private static readonly EntryPoint GenRenderbuffers = new("glGenRenderbuffers");
    private static readonly EntryPoint GenSamplers = new("glGenSamplers");
    private static readonly EntryPoint GenTextures = new("glGenTextures");
    private static readonly EntryPoint GetString = new("glGetString");
    private static readonly EntryPoint PolygonOffset = new("glPolygonOffset");
    private static readonly EntryPoint ReadBuffer = new("glReadBuffer");
    private static readonly EntryPoint RenderbufferStorage = new("glRenderbufferStorageMultisample");
    private static readonly EntryPoint SamplerParameter = new("glSamplerParameteri");
    private static readonly EntryPoint TexImage2D = new("glTexImage2D");
    private static readonly EntryPoint TexParameter = new("glTexParameteri");
    private static readonly EntryPoint UniformMatrix = new("glUniformMatrix4fv");

    public static string RendererName
    {
        get
        {
            const uint Renderer = 0x1F01;
            return Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)GetString.Address)(Renderer)) ?? "";
        }
    }

    public static void Clear(uint bits) => ((delegate* unmanaged<uint, void>)ClearBuffers.Address)(bits);

    /// <summary>Lets the driver start on the pixels of what has been drawn so far.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands.Address)();

    /// <summary>Strict drivers refuse a framebuffer without colour unless they are told.</summary>
    public static void UseNoColor()
    {
        ((delegate* unmanaged<uint, void>)DrawBuffer.Address)(0);
        ((delegate* unmanaged<uint, void>)ReadBuffer.Address)(0);
    }

    /// <summary>Chooses the sides of triangles that are drawn; at least one.</summary>
    public static void ShowFaces(bool front, bool back)
    {
        const int CullFront = 0, CullBack = 1;
        Rlgl.SetCullFace(front ? CullBack : CullFront);
        if (front && back)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    public static void SetDepthRange(float near, float far) =>
        ((delegate* unmanaged<double, double, void>)DepthRange.Address)(near, far);

    /// <summary>Pushes what is drawn away by so many pixels' worth of its slope; 0 switches that off.</summary>
    public static void SetSlopeBias(float pixels)
    {
        ((delegate* unmanaged<uint, void>)(pixels == 0 ? Disable : Enable).Address)(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)PolygonOffset.Address)(pixels, 0);
    }

    /// <summary>The shader multiplies it with a column to its right, which is the same as a row to its left here.</summary>
    public static void SetUniform(int location, Matrix4x4 matrix) =>
        ((delegate* unmanaged<int, int, byte, Matrix4x4*, void>)UniformMatrix.Address)(location, 1, 0, &matrix);

    public static void SetUniform(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            ((delegate* unmanaged<int, int, byte, Matrix4x4*, void>)UniformMatrix.Address)(location, matrices.Length, 0, first);
    }

    /// <summary>Makes a buffer the source of every shader's uniform block.</summary>
    public static void BindUniformBlock(uint buffer)
    {
        const uint UniformBuffer = 0x8A11;
        ((delegate* unmanaged<uint, uint, uint, void>)BindBufferBase.Address)(UniformBuffer, 0, buffer);
    }

    /// <summary>How many triangles have been sent to be drawn since launch, in every pass.</summary>
    public static long TrianglesDrawn { get; private set; }

    /// <summary>How many draw calls have been made since launch, in every pass.</summary>
    public static long DrawCalls { get; private set; }

    public static void DrawTriangles(int vertexCount)
    {
        DrawCalls++;
        TrianglesDrawn += vertexCount / 3;
        Rlgl.DrawVertexArray(0, vertexCount);
    }

    public static void DrawIndexedTriangles(int indexCount)
    {
        DrawCalls++;
        TrianglesDrawn += indexCount / 3;
        const uint Triangles = 4, UnsignedInt = 0x1405;
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElements.Address)(Triangles, indexCount, UnsignedInt, 0);
    }

    /// <summary>Copies an area to the same place in another framebuffer, which is left bound.</summary>
    public static void Copy(uint from, uint to, PixelArea area, uint bits)
    {
        const uint Read = 0x8CA8, Draw = 0x8CA9;
        var (left, bottom, right, top) = area;
        Rlgl.BindFramebuffer(Read, from);
        Rlgl.BindFramebuffer(Draw, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitFramebuffer.Address)(
            left, bottom, right, top, left, bottom, right, top, bits, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.EnableFramebuffer(to);
    }

    /// <summary>A 16-bit depth texture whose look-up answers how much of a spot is not behind it.</summary>
    public static uint NewShadowTexture(int width, int height)
    {
        const int Depth16 = 0x81A5, Depth = 0x1902, UnsignedShort = 0x1403, CompareMode = 0x884C, CompareToTexture = 0x884E;
        var texture = Generate(GenTextures);
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)TexImage2D.Address)(
            Texture2D, 0, Depth16, width, height, 0, Depth, UnsignedShort, 0);
        ((delegate* unmanaged<uint, uint, int, void>)TexParameter.Address)(Texture2D, CompareMode, CompareToTexture);
        SetSampling(texture, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>
    /// Look-ups in a shadow texture that take the nearest texel alone, for a texture slot to which it is bound in place
    /// of the texture's own way of sampling.
    /// </summary>
    public static uint NewNearestShadowSampler()
    {
        const int CompareMode = 0x884C, CompareToTexture = 0x884E, CompareFunction = 0x884D, LessOrEqual = 0x0203;
        var sampler = Generate(GenSamplers);
        var set = (delegate* unmanaged<uint, int, int, void>)SamplerParameter.Address;
        set(sampler, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        set(sampler, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        set(sampler, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        set(sampler, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        set(sampler, CompareMode, CompareToTexture);
        set(sampler, CompareFunction, LessOrEqual);
        return sampler;
    }

    /// <summary>Makes a slot sample by a sampler's settings, or by its texture's own with 0.</summary>
    public static void UseSampler(int slot, uint sampler) => ((delegate* unmanaged<uint, uint, void>)BindSampler.Address)((uint)slot, sampler);

    public static void DeleteSampler(uint sampler) => Delete(DeleteSamplers, sampler);

    /// <summary>Makes a texture's look-ups blend between its pixels.</summary>
    public static void SetSampling(uint texture, int wrap)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public static uint NewRenderbuffer(uint format, int width, int height, int samples)
    {
        var buffer = Generate(GenRenderbuffers);
        ((delegate* unmanaged<uint, uint, void>)BindRenderbuffer.Address)(Renderbuffer, buffer);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)RenderbufferStorage.Address)(
            Renderbuffer, samples, format, width, height);
        return buffer;
    }

    public static void DeleteRenderbuffer(uint buffer) => Delete(DeleteRenderbuffers, buffer);

    /// <summary>Unlike Raylib's own, leaves the attachments and the bound framebuffer alone.</summary>
    public static void DeleteFramebuffer(uint framebuffer) => Delete(DeleteFramebuffers, framebuffer);

    private static uint Generate(EntryPoint generate)
    {
        uint name;
        ((delegate* unmanaged<int, uint*, void>)generate.Address)(1, &name);
        return name;
    }

    private static void Delete(EntryPoint delete, uint name) => ((delegate* unmanaged<int, uint*, void>)delete.Address)(1, &name);

    /// <summary>The variable in which Raylib keeps a function's address; each new window fills it anew.</summary>
    private readonly struct EntryPoint(string name)
    {
        private readonly nint* _variable = (nint*)NativeLibrary.GetExport(Library, $"glad_{name}");

        public nint Address => *_variable;
    }
}
