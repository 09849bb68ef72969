namespace Template.CharacterFight;

/// <summary>The attack came to nothing because of where or how the target was.</summary>
public interface ICastResult_WrongTargetState : ICastResult, IInstantCastResult, IProjectileCastResult;
