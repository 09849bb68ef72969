namespace Talmora.GameFlow;

public sealed partial class LightmapController
{
    public sealed class SceneObjectLightingConfig
    {
        [Authored] public SceneObject SceneObject = null!;
        [Authored] public LightmapPatch[] EnabledStatePatches = [];
        [Authored] public LightmapPatch[] DisabledStatePatches = [];
    }

    /// <summary>Pixels to write into one light map: the texture's from its own corner on, to the rectangle's corner.</summary>
    public sealed class LightmapPatch
    {
        [Authored] public int LightmapIndex;
        [Authored] public LightmapTexture Texture = null!;
        [Authored] public PixelRect Rect;
    }

    /// <summary>A rectangle of whole pixels.</summary>
    public readonly record struct PixelRect(int X, int Y, int Width, int Height);
}
