namespace Talmora.Engine.Storage;

/// <summary>A profile cannot be used. The message is one line, fit to show the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);
