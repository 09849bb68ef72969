using Talmora.Items;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>What a view puts in a backpack or a box, written as "key" or "key amount".</summary>
internal static class ItemEntries
{
    public static void Fill(this SurvivalItemCollection items, params string[] entries)
    {
        foreach (var words in entries.Select(entry => entry.Split(' ')))
            items.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(words[0], words.Length > 1 ? int.Parse(words[1]) : 1));
    }
}
