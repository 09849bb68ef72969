namespace Talmora.Engine.Animation;

/// <summary>Names an animator's parameter. A name or its <see cref="Animator.Hash"/> converts to it.</summary>
public readonly struct ParameterId
{
    private readonly string? _name;

    private ParameterId(int hash, string? name) => (Hash, _name) = (hash, name);

    public int Hash { get; }

    public static implicit operator ParameterId(string name) => new(Animator.Hash(name), name);

    public static implicit operator ParameterId(int hash) => new(hash, null);

    public override string ToString() => _name ?? $"#{Hash}";
}
