namespace Template.HealthImpl;

/// <summary>Who or what changed a health.</summary>
public interface IHealthChangeSource
{
    string Name { get; }
}

/// <summary>Marks a value that was set rather than dealt: bars jump to it.</summary>
public readonly struct SystemHealthChangeSource : IHealthChangeSource
{
    public string Name => "System";
}

public readonly struct UnknownHealthChangeSource : IHealthChangeSource
{
    public string Name => "Unknown";
}

public readonly record struct SceneObjectHealthChangeSource(SceneObject SceneObject) : IHealthChangeSource
{
    public string Name => SceneObject.Name;
}
