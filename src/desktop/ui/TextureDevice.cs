/*
 * Creates, fills and deletes the atlas's textures through Raylib's OpenGL layer, so it works only
 * while the window's context exists.
 */
using Raylib_cs;

namespace Talmora.Desktop.UI;

internal sealed unsafe class TextureDevice : ITextureDevice
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public uint Create(int width, int height)
    {
        // The null pointer reserves storage without filling it; pixels come later, picture by
        // picture, through Upload.
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, Format, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }

    public void Upload(uint texture, int x, int y, Bitmap bitmap)
    {
        fixed (uint* pixels = bitmap.Pixels)
            Rlgl.UpdateTexture(texture, x, y, bitmap.Width, bitmap.Height, Format, pixels);
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
