using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Items;

namespace Talmora.Items;

public abstract class SurvivalItemDescriptor : ItemDescriptor
{
    /// <summary>The designer's name and note. The player sees the localised texts.</summary>
    [Authored] internal string _itemName = "", _itemDescription = "";
    [Authored] internal Sprite _sprite = null!;
    [Authored] internal int _price;

    public virtual string ItemName => Texts.Get(NameTextKey);
    public virtual string ItemDescription => Texts.Get(DescriptionTextKey);
    public Sprite Sprite => _sprite;

    /// <summary>The coins that one unit costs when the player buys a missing crafting input.</summary>
    public int Price => _price;

    internal virtual string NameTextKey => "items/" + Key;
    internal string DescriptionTextKey => NameTextKey + "_description";

    public abstract SurvivalItem CreateItem();

    public virtual void FromSheetData(ItemDescriptorSheetData row) =>
        (_key, _itemName, _itemDescription, _price) = (row.Key, row.Name, row.Description, row.Price);
}
