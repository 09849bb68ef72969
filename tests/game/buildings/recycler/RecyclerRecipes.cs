/*
 * Builds recycler recipes for the tests from short text, looking up their input and outputs in the
 * item database.
 */
using System.Globalization;
using Talmora.Buildings.Recyclers;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Buildings;

/// <summary>Recipes over the test catalogue, written as "stone 2 @1, wood 1 @0.5".</summary>
internal static class RecyclerRecipes
{
    /// <summary>
    /// Each output needs its three words, the last with a leading sign that is cut off before
    /// parsing. Without a key the recipe takes that of its input, and an empty outputs text gives
    /// none.
    /// </summary>
    public static RecyclerRecipe Recipe(string input, float timeSec, string outputs = "stone 2 @1", string key = "") => new()
    {
        _key = key.Length > 0 ? key : input,
        _input = Descriptor(input),
        _recyclingTimeSec = timeSec,
        _outputs =
        [
            .. outputs.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(' '))
                .Select(words => new RecyclerOutputDefinition(
                    Descriptor(words[0]), int.Parse(words[1]), float.Parse(words[2][1..], CultureInfo.InvariantCulture))),
        ],
    };

    private static SurvivalItemDescriptor Descriptor(string key) =>
        ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key);
}
