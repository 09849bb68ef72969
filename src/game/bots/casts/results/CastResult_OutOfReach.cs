namespace Template.CharacterFight;

/// <summary>When the attack animation ended, the target was farther away than the cast reaches.</summary>
public sealed class CastResult_OutOfReach : ICastResult_WrongTargetState;
