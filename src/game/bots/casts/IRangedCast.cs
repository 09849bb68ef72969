using Template.Tools;

namespace Template.CharacterFight;

/// <summary>A cast with distances between which it should be made.</summary>
public interface IRangedCast
{
    OptionalFloat MinDistance { get; }

    OptionalFloat MaxDistance { get; }
}
