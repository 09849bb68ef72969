namespace OrbexKit;

/// <summary>Settings of a service that this build does not carry: they are only validated.</summary>
public sealed class SecondaryAttributionConfig
{
    [Authored] internal bool EnableSecondaryAttribution = false;
    [Authored] internal string? AppId = null;
    [Authored] internal string? AppKey = null;
    [Authored] internal string? Host = null;
    [Authored] internal bool Debug = false;
}
