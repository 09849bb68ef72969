namespace Talmora.Desktop;

/// <summary>What the command line asks for, with the defaults filled in.</summary>
internal sealed record LaunchOptions(
    string ProfileFolder, string Language, ServiceEnvironment Environment, string Scene, string? BackendUrl = null);
