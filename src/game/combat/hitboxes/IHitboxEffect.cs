namespace Template.Hitboxes;

/// <summary>Anything that is delivered to a hitbox: an attack, or the work of a tool.</summary>
public interface IHitboxEffect;
