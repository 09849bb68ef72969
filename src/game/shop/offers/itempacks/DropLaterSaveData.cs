namespace Talmora.Shops;

public sealed class DropLaterSaveData
{
    /// <summary>In the order of purchase.</summary>
    public List<string> promoKeys = [];
}
