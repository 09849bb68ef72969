namespace Tools;

/// <summary>A <see cref="ComponentSingleton{T}"/> that survives scene loads.</summary>
public abstract class ComponentSingletonPersistent<T> : ComponentSingleton<T> where T : ComponentSingletonPersistent<T>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Exists)
            SceneObject.MakeLasting();
    }
}
