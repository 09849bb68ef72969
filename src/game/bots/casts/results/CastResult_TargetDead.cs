namespace Template.CharacterFight;

/// <summary>The target's scene object is gone, or the target is not alive.</summary>
public sealed class CastResult_TargetDead : ICastResult_WrongTargetState;
