namespace Talmora.Engine.Physics;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>The components that hear of a collider's touches: those on its own object and on its body's.</summary>
internal static class Listeners
{
    public static bool Exist(ColliderEntry entry) =>
        AnyOn(entry.Collider.SceneObject) || (BodyObject(entry) is { } body && AnyOn(body));

    public static void Tell(ColliderEntry entry, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        Tell(entry.Collider.SceneObject, phase, isTrigger, contact);
        if (BodyObject(entry) is { } body)
            Tell(body, phase, isTrigger, contact);
    }

    private static SceneObject? BodyObject(ColliderEntry entry) =>
        entry.Body?.SceneObject is { } body && body != entry.Collider.SceneObject ? body : null;

    private static bool AnyOn(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is ITriggerListener or IContactListener)
                return true;
        }

        return false;
    }

    private static void Tell(SceneObject sceneObject, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        for (var i = 0; i < sceneObject.Components.Count && !sceneObject.IsDestroyed; i++)
        {
            var component = sceneObject.Components[i];
            try
            {
                if (isTrigger && component is ITriggerListener triggerListener)
                    Tell(triggerListener, phase, contact.Collider);
                else if (!isTrigger && component is IContactListener contactListener)
                    Tell(contactListener, phase, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static void Tell(ITriggerListener listener, TouchPhase phase, Collider other)
    {
        if (phase == TouchPhase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == TouchPhase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(IContactListener listener, TouchPhase phase, Contact contact)
    {
        if (phase == TouchPhase.Enter)
            listener.OnContactEnter(contact);
        else if (phase == TouchPhase.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactExit(contact);
    }
}
