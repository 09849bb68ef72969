using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>A consumable view whose picture is looked up by key, and fetched again each time it is enabled.</summary>
public abstract class UIShopItemConsumable_KeyedSprite<TConsumable> : UIShopItemConsumable<TConsumable>, IUseKeyedSprites
    where TConsumable : class, IShopItemConsumable
{
    [Authored] internal Image Image = null!;

    private string? _currentConsumableKey;
    private int _currentImageId;
    private Routine? _updateImage;

    public IKeyedConsumableSpriteSource? SpriteSource { get; private set; }

    public void SetSpriteSource(IKeyedConsumableSpriteSource spriteSource) => SpriteSource = spriteSource;

    protected override void OnEnabled()
    {
        if (_currentConsumableKey is not null)
            RequestImage();
    }

    protected void UpdateKeyedImage(string consumableKey, int imageId)
    {
        (_currentConsumableKey, _currentImageId) = (consumableKey, imageId);
        if (IsActiveAndEnabled)
            RequestImage();
    }

    private void RequestImage()
    {
        // Without a source yet there is nothing to ask; the key is kept for the next enabling.
        if (SpriteSource is null)
            return;
        this.RoutineStopAndReplace(ref _updateImage, StartRoutine(FetchImage(SpriteSource, _currentConsumableKey!, _currentImageId)));
    }

    private IEnumerator FetchImage(IKeyedConsumableSpriteSource source, string key, int imageId)
    {
        var sprite = source.GetShopConsumableSprite(key, imageId);
        yield return sprite.Execute();
        Image.Sprite = sprite.Result;
    }
}
