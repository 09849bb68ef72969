namespace Talmora.Content.Models;

/// <summary>The parts of a model that need different materials.</summary>
public enum Finish
{
    Matt,
    Glazed,
    Glowing,
}
