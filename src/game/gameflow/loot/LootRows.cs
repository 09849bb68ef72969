namespace Talmora.Loot;

/// <summary>
/// Sorts the rows of a loot sheet. One sheet holds boxes (or groups) and loot rows side by side, and a row may be both: a
/// loot row belongs to the box whose id its "key_id" names.
/// </summary>
internal static class LootRows
{
    public static List<TOwner> Assign<TOwner>(
        IEnumerable<TOwner> owners, IEnumerable<LootSheetData> rows, Func<TOwner, string> id,
        Action<TOwner, List<LootSheetData>> setLoot)
    {
        List<TOwner> kept = [.. owners.Where(owner => !string.IsNullOrEmpty(id(owner)))];
        List<LootSheetData> loot = [.. rows.Where(static row => !string.IsNullOrEmpty(row.keyId))];
        foreach (var owner in kept)
        {
            List<LootSheetData> own = [.. loot.Where(row => row.keyId == id(owner))];
            if (own.Count == 0)
                Log.Warning($"{id(owner)} is empty");
            setLoot(owner, own);
        }

        return kept;
    }
}
