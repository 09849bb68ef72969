using Template.ShopBase;

namespace Template.ShopImpl;

/// <summary>An item that answers from a description of one kind.</summary>
public class ShopItem<TData> : ShopItem, IShopItemWithProperties where TData : IShopItemData
{
    public ShopItem(Component? routineRunner, TData data) : base(routineRunner) => UpdateData(data);

    public event Action<IShopItem>? DescriptionUpdatedEvent;

    public TData Data { get; private set; } = default!;

    public override string Key => Data.ShopItemKey;
    public virtual IShopItemPrice Price => Data.Price;
    public virtual IShopItemConsumable Consumable => Data.Consumable;
    public virtual IEnumerable<IShopItemViewProperty> ViewProperties => Data.ViewProperties;

    public void UpdateData(IShopItemData data)
    {
        Data = data is TData supported ? supported : throw new InvalidOperationException(
            $"Only shop item data of type {typeof(TData).Name} is supported, but {data.GetType().Name} provided");
        ApplyDataUpdate(Data);
        DescriptionUpdatedEvent?.Invoke(this);
    }

    /// <summary>For kinds that derive state from their description. The constructor calls it too.</summary>
    protected virtual void ApplyDataUpdate(TData data)
    {
    }
}
