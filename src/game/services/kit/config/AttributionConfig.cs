/*
 * Holds the switch and keys of the attribution service; SDK_Key hands out the Android key.
 */
namespace OrbexKit;

public sealed class AttributionConfig
{
    [Authored] internal bool EnableAttribution = false;
    [Authored] internal string? Android_SDKKey = null;
    [Authored] internal string? IOS_SDKKey = null;

    public string? SDK_Key => Android_SDKKey;
}
