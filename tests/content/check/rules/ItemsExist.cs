using System.Reflection;
using Talmora.Engine.Localisation;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Content;

/// <summary>
/// Every item key is in the catalogue, and every item has its texts, the news of its breaking among them when it wears out.
/// Icons are checked as any other sprite.
/// </summary>
public sealed class ItemsExist : IContentRule
{
    public IEnumerable<string> Check(object value) => value switch
    {
        SurvivalItemDescriptor item => Unknown([item.Key]).Concat(MissingTexts([item.NameTextKey, item.DescriptionTextKey, .. Breaking(item)])),
        ItemAmountDefinition amount => Unknown([amount.ItemKey]),
        _ => [],
    };

    public IEnumerable<string> Check(AuthoredMember member, object? value)
    {
        if (!member.Info.IsDefined(typeof(ItemKeyAttribute)))
            return [];

        var keys = value is string single ? [single] : value as IEnumerable<string> ?? [];
        return Unknown(keys.Where(key => key != ""));
    }

    private static IEnumerable<string> Breaking(SurvivalItemDescriptor item) =>
        item is not BuildingItemDescriptor && item.CreateItem() is IBreakableItem
            ? [$"items/{item.Key}_has_broken"]
            : [];

    private static IEnumerable<string> Unknown(IEnumerable<string> keys) =>
        keys.Where(key => !ItemDatabase.Instance.Contains(key)).Select(key => $"there is no item \"{key}\"");

    private static IEnumerable<string> MissingTexts(IEnumerable<string> keys) =>
        keys.Where(key => !Texts.Has(key)).Select(key => $"there is no text \"{key}\"");
}
