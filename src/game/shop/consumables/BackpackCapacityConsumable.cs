namespace Talmora.Shops;

public sealed class BackpackCapacityConsumable : IPromoConsumable
{
    /// <summary>Only shown; the character decides how many slots it gets.</summary>
    [Authored] internal int _slotsAmount = 0;

    public string Key => "backpackCapacity";
    public int SlotsAmount => _slotsAmount;
}
