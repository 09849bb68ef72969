namespace Template.Tools;

/// <summary>An authored pair that the game can only read.</summary>
public class SerializableKeyValuePair<TKey, TValue>
{
    [Authored] protected internal TKey key = default!;
    [Authored] protected internal TValue value = default!;

    public TKey Key => key;
    public TValue Value => value;
}
