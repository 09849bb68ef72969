/*
 * Accepts the source that a view asks for pictures by key.
 */
namespace Template.ShopImpl.UI;

public interface IUseKeyedSprites
{
    void SetSpriteSource(IKeyedConsumableSpriteSource spriteSource);
}
