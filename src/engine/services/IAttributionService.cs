namespace Talmora.Engine.Services;

/// <summary>The outside service that credits installs and revenue to advertising campaigns.</summary>
public interface IAttributionService
{
    IAttributionSdk GetInstance(string sdkKey);
}
