namespace Template.Tools;

/// <summary>An authored value that may be switched off, as it is by default.</summary>
public readonly struct OptionalValue<T>(T value, bool enabled = true)
{
    public bool HasValue => enabled;

    public T Value => enabled
        ? value
        : throw new InvalidOperationException("Trying to access optional Value, but it is disabled. Check HasValue first.");

    public static implicit operator OptionalValue<T>(T value) => new(value);

    public static implicit operator T?(OptionalValue<T> optional) => optional.HasValue ? optional.Value : default;
}
