namespace Talmora.Engine.Services;

/// <summary>Reaches the platform's classes by name.</summary>
public interface IAndroidPlatform
{
    T? GetStaticField<T>(string className, string fieldName);

    /// <summary>Calls a static method whose one argument is the current activity.</summary>
    T CallWithActivity<T>(string className, string methodName);
}
