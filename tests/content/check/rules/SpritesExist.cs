/*
 * Reports sprites that do not exist, whether authored directly, shown by an image or set within a
 * label's text.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Content;

public sealed class SpritesExist : IContentRule
{
    public IEnumerable<string> Check(object value) =>
        SpritesOf(value).Where(sprite => !sprite.Exists).Select(sprite => $"there is no sprite \"{sprite}\"");

    /// <summary>
    /// An image without a sprite matches no case and passes.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(object value) => value switch
    {
        Sprite sprite => [sprite],
        Image { Sprite: { } sprite } => [sprite],
        Label label => label.InlineSprites,
        _ => [],
    };
}
