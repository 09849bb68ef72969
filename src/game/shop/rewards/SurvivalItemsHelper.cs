using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;

namespace Talmora.Shops;

public static class SurvivalItemsHelper
{
    /// <summary>
    /// One entry for each plain item, in order; then one for each kind of thrown weapon and of tool, with the number of
    /// copies, in the order in which the kinds first appear.
    /// </summary>
    public static void GroupItems(IEnumerable<ISurvivalItem> items, Action<string, Sprite?> addElement)
    {
        var list = items.ToList();
        var thrown = CountByKey(list.Where(static item => item is ThrowableWeaponItem));
        var tools = CountByKey(list.Where(static item => item is ToolItem));
        foreach (var item in list.Where(item => !thrown.ContainsKey(item.Key) && !tools.ContainsKey(item.Key)))
            addElement($"{AmountOf(item)}", item.Sprite);
        foreach (var group in (IEnumerable<KeyValuePair<string, int>>)[.. thrown, .. tools])
            addElement($"{group.Value}", list.First(item => item.Key == group.Key).Sprite);
    }

    private static int AmountOf(ISurvivalItem item) => item is IStackItem { StackSize: not 1 } stack ? stack.Amount : 1;

    private static OrderedDictionary<string, int> CountByKey(IEnumerable<ISurvivalItem> items)
    {
        var counts = new OrderedDictionary<string, int>();
        foreach (var item in items)
            counts[item.Key] = counts.GetValueOrDefault(item.Key) + 1;
        return counts;
    }
}
