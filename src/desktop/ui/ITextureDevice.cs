namespace Talmora.Desktop.UI;

/// <summary>What the atlas needs of the graphics card.</summary>
internal interface ITextureDevice
{
    uint Create(int width, int height);

    void Upload(uint texture, int x, int y, Bitmap bitmap);

    void Delete(uint texture);
}
