namespace Template.CharacterFight;

/// <summary>The caller's stop condition ended the cast.</summary>
public sealed class CastResult_Interrupted : ICastResult, IInstantCastResult, IProjectileCastResult;
