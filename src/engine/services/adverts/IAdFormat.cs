namespace Talmora.Engine.Services;

/// <summary>What all kinds of advert have in common. The text in every event is the advert unit's id.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? RevenuePaid;

    void Load(string unitId);
}

/// <param name="Revenue">In US dollars, or <see cref="UnknownRevenue"/>.</param>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, double Revenue)
{
    public const double UnknownRevenue = -1;
}

public sealed record AdError(string Message);
