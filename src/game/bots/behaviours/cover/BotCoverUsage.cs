namespace Template.Behaviours;

/// <inheritdoc cref="IBotCoverUsage"/>
public abstract class BotCoverUsage : Component, IBotCoverUsage;
