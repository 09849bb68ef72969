/*
 * Packs the camera, lighting, shadow and post-processing values of one view into a single uniform
 * buffer. The buffer is made once and overwritten by each Set, which also binds it, so Set must
 * run before the view's shaders draw.
 */
using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.Rendering;

/// <summary>Fills the uniform block that all shaders share.</summary>
internal sealed unsafe class ViewUniforms : IDisposable
{
    private readonly uint _buffer = Rlgl.LoadVertexBuffer(null, sizeof(Block), true);

    public void Set(Camera camera, SceneLighting lighting, PostProcessVolume? volume, ShadowMap shadows, Vector2 size)
    {
        // Exposure counts in stops: 1 doubles the light, -1 halves it, and a missing or inactive
        // adjustment leaves it at 1.
        var exposure = volume?.ColorAdjustments is { IsActive: true } adjustments ? float.Exp2(adjustments.PostExposure) : 1;
        var vignette = volume?.Vignette is { IsActive: true } darkening ? darkening.Intensity : 0;
        // Fog from 10 to 60 metres gives 1 / 50 = 0.02 per metre. The floor of 1 avoids dividing
        // by zero when start and end coincide.
        var fogRate = camera.IsOrthographic ? 0 : 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 1);
        // Arguments go by position, so their order must follow the block's layout.
        var block = new Block(
            shadows.ToTexture,
            new Vector4(camera.Transform.Position, GameTime.Now),
            new Vector4(lighting.TowardsSun, shadows.TexelSize),
            new Vector4(lighting.SunColor.Linear * lighting.SunIntensity * exposure, exposure),
            new Vector4(lighting.SkyLight.Linear * exposure, lighting.Wind),
            new Vector4(lighting.GroundLight.Linear * exposure, lighting.CloudCover),
            new Vector4(Shown(lighting.FogColor), lighting.FogStart),
            new Vector4(Shown(lighting.ZenithColor), fogRate),
            new Vector4(Shown(lighting.SunColor), Maths.Clamp01(lighting.SunIntensity / 2)),
            new Vector4(Shown(lighting.CloudColor), vignette),
            new Vector4(size, 1 / size.X, 1 / size.Y));
        Rlgl.UpdateVertexBuffer(_buffer, &block, sizeof(Block), 0);
        Gl.BindUniformBlock(_buffer);

        // Exposes a colour in linear light, caps it at 1 and returns it to gamma: 0.5 at an
        // exposure of 2 becomes 0.25 * 2 = 0.5, whose root is about 0.71.
        Vector3 Shown(Color color) => Vector3.SquareRoot(Vector3.Min(color.Linear * exposure, Vector3.One));
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);

    /// <summary>Laid out as "View" in common.glsl, where each vec3 shares its four floats with the float after it.</summary>
    private readonly record struct Block(
        Matrix4x4 ToShadow,
        Vector4 EyeAndTime,
        Vector4 TowardsSunAndShadowTexel,
        Vector4 SunLightAndExposure,
        Vector4 SkyLightAndWind,
        Vector4 GroundLightAndCloudCover,
        Vector4 FogColorAndStart,
        Vector4 ZenithColorAndFogRate,
        Vector4 GlowColorAndStrength,
        Vector4 CloudColorAndVignette,
        Vector4 SizeAndPixel);
}
