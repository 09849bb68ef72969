/*
 * Collects destruction requests, which Flush carries out. Delayed objects wait in order of due
 * time, so only the earliest needs checking.
 */
namespace Talmora.Engine;

/// <summary>Holds what was destroyed until the frame's end.</summary>
internal sealed class DestructionQueue
{
    private readonly Queue<Component> _components = new();
    private readonly Queue<SceneObject> _objects = new();
    private readonly PriorityQueue<SceneObject, float> _delayed = new();

    public void Add(Component component) => _components.Enqueue(component);

    public void Add(SceneObject sceneObject) => _objects.Enqueue(sceneObject);

    public void Add(SceneObject sceneObject, float dueTime) => _delayed.Enqueue(sceneObject, dueTime);

    /// <summary>Also takes whatever the callbacks destroy in turn.</summary>
    public void Flush()
    {
        // Destroy only queues the object, for the loop below to finish in this same flush; one
        // already doomed or destroyed is left alone.
        while (_delayed.TryPeek(out _, out var dueTime) && dueTime <= GameTime.Now)
            _delayed.Dequeue().Destroy();

        while (_components.Count + _objects.Count > 0)
        {
            // Waiting components go before objects, even those queued later.
            if (_components.TryDequeue(out var component))
                component.SceneObject.DestroyNow(component);
            else
                _objects.Dequeue().DestroyNow();
        }
    }
}
