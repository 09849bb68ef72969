namespace Template.CharacterFight;

/// <summary>A result that an instant cast or a bot attack may deliver.</summary>
public interface IInstantCastResult : ICastResult;
