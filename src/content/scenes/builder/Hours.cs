/*
 * Builds lighting presets through expression-bodied properties, so reading one twice runs its
 * initializer twice; keep the result in a variable to adjust it. Whatever an hour leaves unset
 * stays at the default of SceneLighting, so a changed default there shifts these hours too.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes;

/// <summary>The light and the air at different times of day. Each gives a fresh component.</summary>
public static class Hours
{
    /// <summary>
    /// Haze begins close by, at 4; the other hours leave FogStart at its default.
    /// </summary>
    public static SceneLighting MistyMorning => new()
    {
        SunElevation = 18,
        SunBearing = 100,
        SunColor = Color.Rgb(0xffeccb),
        SunIntensity = 1.9f,
        FogColor = Color.Rgb(0xcdd6d2),
        FogStart = 4,
        FogEnd = 150,
        CloudCover = 0.3f,
    };

    /// <summary>
    /// Cloud cover of 0.85 goes with a sun of 1, against 1.9 at the other hours.
    /// </summary>
    public static SceneLighting OvercastNoon => new()
    {
        SunElevation = 46,
        SunBearing = 170,
        SunColor = Color.Rgb(0xf2eee2),
        SunIntensity = 1,
        SkyLight = Color.Rgb(0xbac4cf),
        ZenithColor = Color.Rgb(0x8698a8),
        FogColor = Color.Rgb(0xb4bdbf),
        FogEnd = 220,
        CloudCover = 0.85f,
        CloudColor = Color.Rgb(0xcdd0d0),
    };

    /// <summary>
    /// Sky light and fog colour come from the defaults; only the fog's end is set.
    /// </summary>
    public static SceneLighting LateAfternoon => new()
    {
        SunElevation = 30,
        SunBearing = 232,
        SunColor = Color.Rgb(0xffe2b8),
        SunIntensity = 1.9f,
        ZenithColor = Color.Rgb(0x6c90b4),
        FogEnd = 260,
        CloudCover = 0.52f,
    };

    /// <summary>
    /// Cloud cover is left unset, so the cloud colour tints however much the default gives.
    /// </summary>
    public static SceneLighting Dusk => new()
    {
        SunElevation = 11,
        SunBearing = 280,
        SunColor = Color.Rgb(0xffa868),
        SunIntensity = 1.9f,
        SkyLight = Color.Rgb(0x8189b0),
        GroundLight = Color.Rgb(0x62544f),
        ZenithColor = Color.Rgb(0x3f4f7d),
        FogColor = Color.Rgb(0xc49f8c),
        FogEnd = 190,
        CloudColor = Color.Rgb(0xe8ac8a),
    };
}
