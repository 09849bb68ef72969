namespace Tools;

public static class StringHelper
{
    /// <summary>Picks a noun's form for a count by the Russian rule: 1 монета, 2 монеты, 5 монет.</summary>
    public static string GetProperNumeralString(long count, string item_1, string item_2_4, string item_5_20) =>
        (count % 100 >= 20 ? count % 10 : count % 100) switch
        {
            0 or > 4 => item_5_20,
            1 => item_1,
            _ => item_2_4,
        };
}
