namespace Talmora.Content.Models;

/// <summary>The parts of a model that need different materials.</summary>
public enum Finish
{
    Matt,
    Glazed,
    Glowing,

    /// <summary>
    /// Matt work too fine to be seen from afar, such as wire: a prop leaves it out beyond its fine work's draw distance, so
    /// it hides nothing of the other finishes.
    /// </summary>
    Fine,
}
