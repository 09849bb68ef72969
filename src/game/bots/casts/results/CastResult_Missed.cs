namespace Template.CharacterFight;

/// <summary>The attack was made and missed.</summary>
public sealed class CastResult_Missed : ICastResult_WrongTargetState;
