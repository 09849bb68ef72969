namespace Talmora.Bots;

/// <summary>Marks a character that nothing initialises; it does nothing.</summary>
public sealed class FakeCharacterInitializer : Component;
