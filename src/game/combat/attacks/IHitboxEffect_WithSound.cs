/*
 * Lets an effect name its sound by an enum value, which HitboxHitSound matches with its clips.
 */
using Template.Hitboxes;

namespace Template.CharacterFight;

public enum SoundTypeDefault { Default }

public interface IHitboxEffect_WithSound<out TSoundType> : IHitboxEffect where TSoundType : struct, Enum
{
    TSoundType SoundType { get; }
}
