namespace Template.CharacterFight;

/// <inheritdoc/>
public sealed class HitboxHitSound : HitboxHitSound<SoundTypeDefault>;
