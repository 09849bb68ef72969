namespace Talmora.Engine;

/// <summary>Which set of outside services the game talks to.</summary>
public enum ServiceEnvironment
{
    Production,
    Development,
}
