namespace OrbexKit;

public sealed class VersionConfig
{
    /// <summary>Used when the start-up object names no version.</summary>
    [Authored] internal string ApplicationVersion = "-2";
}
