namespace Talmora.Engine.Services;

/// <summary>The outside platform whose analytics receive advert revenue.</summary>
public interface IAppPlatform
{
    /// <summary>To be asked for only once the dependencies are available.</summary>
    AppPlatformApp DefaultApp { get; }

    /// <summary>The answer may come on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    /// <param name="parameters">Each value is a text or a floating-point number.</param>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}

public sealed record AppPlatformApp(string Name);

public enum DependencyStatus
{
    Available,
    Unavailable,
}
