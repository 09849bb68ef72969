namespace Talmora.Engine.Cameras;

/// <summary>The seconds that the change from one virtual camera to another takes, by their names; null stands for any.</summary>
public sealed record CameraBlend(string? From, string? To, float Seconds);

/// <summary>The blends of a <see cref="CameraRig"/>.</summary>
public sealed class CameraBlendSettings : DataAsset
{
    public IReadOnlyList<CameraBlend> Blends { get; init; } = [];

    /// <summary>The length of the blend that fits best, a named destination beating a named origin; 0 is a cut.</summary>
    public float SecondsBetween(string from, string to) => Blends
        .Where(blend => (blend.From ?? from) == from && (blend.To ?? to) == to)
        .MaxBy(blend => (blend.To is not null, blend.From is not null))?.Seconds ?? 0;
}
