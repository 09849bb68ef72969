using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>One thing received: a picture and an amount.</summary>
public sealed class UIPurchaseRewardItem : RectComponent
{
    [Authored] internal Label _amountText = null!;
    [Authored] internal Image _image = null!;

    /// <param name="sprite">With none, the picture is hidden.</param>
    public void Set(string title, Sprite? sprite)
    {
        _amountText.Text = title;
        _image.Sprite = sprite;
        _image.SceneObject.SetActive(sprite is not null);
    }
}
