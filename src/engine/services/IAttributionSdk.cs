namespace Talmora.Engine.Services;

/// <summary>The attribution service, opened with one key.</summary>
public interface IAttributionSdk
{
    string? AnalyticsInstallationId { get; }

    void SetCustomerUserId(string id);

    void SetStoreType(AttributionStore store);

    void Connect();

    /// <summary>Lets the service observe the advert network's paid impressions.</summary>
    void SubscribeToAdImpressions();

    void UpdateConversionValue(int value);

    void SendEvent(string name, string value);
}

public enum AttributionStore
{
    Unspecified,
    GooglePlay,
}
