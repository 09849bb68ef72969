namespace Template.Tools;

/// <summary>An authored number that may be switched off, as it is by default.</summary>
public readonly struct OptionalFloat(float value, bool enabled = true)
{
    private readonly OptionalValue<float> _optional = new(value, enabled);

    public bool HasValue => _optional.HasValue;

    public float Value => _optional.Value;

    public static implicit operator OptionalFloat(float value) => new(value);

    public static implicit operator float?(OptionalFloat optional) => optional.HasValue ? optional.Value : null;
}
