namespace Talmora.Engine.UI;

/// <summary>How a line layout sizes its children along one axis.</summary>
public enum ChildSizing
{
    /// <summary>They keep the size they have.</summary>
    Keep,

    /// <summary>They get their preferred size, less when room is short, and more if they are flexible.</summary>
    Preferred,

    /// <summary>As <see cref="Preferred"/>, but all of them are flexible.</summary>
    Expand,
}
