using Talmora.Engine.UI;
using Template.Items;
using Template.Tools;

namespace Talmora.Items;

public interface ISurvivalItem : IItem, ISerializable
{
    /// <summary>Raised on every change of the item's own state.</summary>
    event Action<ISurvivalItem>? ItemChangedEvent;

    string ItemName { get; }
    string ItemDescription { get; }
    Sprite Sprite { get; }
}
