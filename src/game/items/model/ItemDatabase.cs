/*
 * Keeps the list of item descriptors, looks them up by key and creates items from them. Lookups go
 * through Find, and the public getters turn a missing descriptor into an exception. The Create
 * overloads end in the abstract one, where a subclass decides which object a key becomes; an
 * amount is applied afterwards.
 */
using Template.Tools;

namespace Template.Items;

/// <summary>The catalogue: finds descriptors by key and makes items from them.</summary>
[ResourceCollectionPath(Path)]
public abstract class ItemDatabase : ResourceCollection<ItemDatabase>
{
    public const string Path = "ItemDatabase";

    [Authored] internal ItemDescriptor[] _itemSettings = [];

    /// <summary>The shared catalogue, without which no item can exist.</summary>
    public static new ItemDatabase Instance => Resources.Require<ItemDatabase>(Path);

    public IEnumerable<IItemDescriptor> ItemDescriptors => _itemSettings;

    /// <summary>
    /// Copies the sequence, so later changes to the caller's collection do not reach the catalogue.
    /// </summary>
    public void Set(IEnumerable<ItemDescriptor> descriptors) => _itemSettings = [.. descriptors];

    public bool Contains(string key) => _itemSettings.Any(descriptor => descriptor.Key == key);

    public IItemDescriptor GetItemDescriptor(string key) =>
        Find<IItemDescriptor>(key) ?? throw new NotImplementedException($"Дескриптор предмета с ключом {key} не задан в ItemDatabase");

    public TItemDescriptor GetItemDescriptor<TItemDescriptor>(string key) where TItemDescriptor : class, IItemDescriptor =>
        Find<TItemDescriptor>(key) ?? throw new NotImplementedException(
            $"Дескриптор предмета {typeof(TItemDescriptor).Name} с ключом {key} не задан в ItemDatabase");

    public abstract IItem Create(string itemKey);

    public IItem Create(IItemDescriptor descriptor) => Create(descriptor.Key);

    public IItem Create(IItemDescriptor descriptor, int amount) => Create(descriptor.Key, amount);

    /// <summary>A stack clamps the amount to its size; any other item accepts only 1.</summary>
    public IItem Create(string itemKey, int amount)
    {
        var item = Create(itemKey);
        // A stack of size 20 asked for 25 holds 20. For an item that is not a stack, 0 throws just
        // as 2 does.
        if (item is IStackItem stack)
            stack.Amount = amount;
        else if (amount != 1)
            throw new InvalidOperationException($"Trying to set amount {amount} for item {itemKey}");
        return item;
    }

    /// <summary>
    /// A key whose descriptor is not a T counts as missing and gives null. Two matching descriptors
    /// of type T make SingleOrDefault throw, so keys must be unique.
    /// </summary>
    private T? Find<T>(string key) where T : class, IItemDescriptor =>
        _itemSettings.OfType<T>().SingleOrDefault(descriptor => descriptor.Key == key);
}
