namespace Template.CharacterFight;

/// <summary>A result that a projectile cast may deliver.</summary>
public interface IProjectileCastResult;
