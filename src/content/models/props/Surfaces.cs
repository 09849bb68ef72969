namespace Talmora.Content.Models;

/// <summary>The tags that say what a collider is made of, for the sound of a step and the dust of a hit.</summary>
public static class Surfaces
{
    public const string Ground = nameof(Ground);
    public const string Wood = nameof(Wood);
    public const string Stone = nameof(Stone);
    public const string Metal = nameof(Metal);

    /// <summary>People and animals: what bleeds when it is hit.</summary>
    public const string Flesh = nameof(Flesh);
}
