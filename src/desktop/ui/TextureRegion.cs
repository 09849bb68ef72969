namespace Talmora.Desktop.UI;

/// <summary>Where a picture lies in a texture: its top left corner and its extent, in texture coordinates.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 Corner, Vector2 Extent)
{
    public Vector2 Map(Vector2 uv) => Corner + uv * Extent;
}
