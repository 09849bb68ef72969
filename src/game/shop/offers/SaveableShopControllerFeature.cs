/*
 * Base for offers that persist state: a subclass converts it to and from save data and calls
 * NotifyDataChanged after a change, which raises ChangedEvent.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.Shops;

public abstract class SaveableShopControllerFeature<TSaveData> : ShopControllerFeature, ISaveable<TSaveData>
    where TSaveData : ISaveData
{
    private readonly VariantEvent<ISaveable<TSaveData>> _changed = new();

    public event Action<ISaveable<TSaveData>>? ChangedEvent { add => _changed.Add(value); remove => _changed.Remove(value); }

    public abstract string Key { get; }

    public abstract TSaveData GetSaveData();

    public abstract void ApplySaveData(TSaveData saveData);

    protected void NotifyDataChanged() => _changed.Invoke(this);
}
