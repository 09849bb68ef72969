namespace Talmora.Bots;

/// <summary>How a bot is started; nothing yet.</summary>
public readonly record struct BotSettings;
