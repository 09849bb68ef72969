namespace Template.Behaviours;

/// <summary>Hides by crouching where it stands.</summary>
public sealed class BotCoverUsage_Crouch : BotCoverUsage;
