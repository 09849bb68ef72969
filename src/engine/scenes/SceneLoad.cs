namespace Talmora.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene; only lasting objects stay.</summary>
    Single,

    /// <summary>Joins the loaded scenes; the active scene stays the same.</summary>
    Additive,
}

/// <summary>A scene on its way in. A routine can yield it to wait until the scene is loaded.</summary>
public sealed class SceneLoad : WaitObject
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName, SceneLoadMode mode) => (SceneName, Mode) = (sceneName, mode);

    public string SceneName { get; }
    public SceneLoadMode Mode { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Built is null ? 0 : ReadyProgress;
    public override bool KeepWaiting => !IsDone;

    internal Scene? Built { get; set; }
}
