namespace Korvane.Common.UI;

/// <summary>The identity of a screen element: its own class, and a text that tells several of that class apart.</summary>
public readonly record struct UIKey(Type type, string? blueprintKey = null)
{
    public string blueprintKey { get; } = blueprintKey ?? "";

    public override string ToString() => string.IsNullOrEmpty(blueprintKey) ? type.Name : $"{type.Name} {blueprintKey}";
}
