namespace Talmora.Items;

public interface IThrowableItem
{
    /// <summary>Set once the item has left the hand.</summary>
    bool IsThrown { get; set; }
}
