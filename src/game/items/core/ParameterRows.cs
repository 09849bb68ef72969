/*
 * Builds name and value rows for item details, looking up each name by its text key and formatting
 * numbers alike in every culture.
 */
using System.Globalization;
using Talmora.Engine.Localisation;

namespace Talmora.Items;

internal static class ParameterRows
{
    /// <summary>
    /// Keeps fractions and adds no plus sign: 2.5 gives "2.5".
    /// </summary>
    public static (string Name, string Value) Plain(string key, float value) =>
        (Texts.Get(key), value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A signed whole number for each value that is not 0.</summary>
    public static IEnumerable<(
        string Name, string Value)> Changes(IEnumerable<(string Key, float Value)> changes, string unit = "") =>
        changes.Where(change => change.Value != 0)
            .Select(change => (Texts.Get(change.Key), change.Value.ToString("+#;-#", CultureInfo.InvariantCulture) + unit));
}
