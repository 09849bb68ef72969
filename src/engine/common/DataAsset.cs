namespace Talmora.Engine;

/// <summary>Authored data that belongs to no scene. Each host has its own instances; see <see cref="Resources"/>.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
