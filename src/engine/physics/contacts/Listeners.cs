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

    /// <summary>Whether any of them does something while a touch goes on.</summary>
    public static bool HearStays(ColliderEntry entry) =>
        HearsStays(entry.Collider.SceneObject) || (BodyObject(entry) is { } body && HearsStays(body));

    public static void Tell(ColliderEntry entry, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        Tell(entry.Collider.SceneObject, phase, isTrigger, contact);
        if (BodyObject(entry) is { } body)
            Tell(body, phase, isTrigger, contact);
    }

    private static SceneObject? BodyObject(ColliderEntry entry) =>
        entry.Body?.SceneObject is { } body && body != entry.Collider.SceneObject ? body : null;

    private static bool AnyOn(SceneObject sceneObject) => PlacesOn(sceneObject).Length > 0;

    private static bool HearsStays(SceneObject sceneObject)
    {
        PlacesOn(sceneObject);
        return sceneObject.ListenerPlaces!.HearsStays;
    }

    /// <summary>
    /// Goes through the listeners in component order. A bot's root has dozens of components and hears of every touch of
    /// its limbs, so only the listeners' places are visited; should a listener add or remove a component meanwhile, the
    /// rest are taken from the components as they now stand.
    /// </summary>
    private static void Tell(SceneObject sceneObject, TouchPhase phase, bool isTrigger, in Contact contact)
    {
        var version = sceneObject.ComponentsVersion;
        var next = 0;
        foreach (var place in PlacesOn(sceneObject))
        {
            if (sceneObject.IsDestroyed || sceneObject.ComponentsVersion != version)
                break;

            Tell(sceneObject.Components[place], phase, isTrigger, contact);
            next = place + 1;
        }

        if (sceneObject.ComponentsVersion == version)
            return;

        for (var i = next; i < sceneObject.Components.Count && !sceneObject.IsDestroyed; i++)
            Tell(sceneObject.Components[i], phase, isTrigger, contact);
    }

    private static int[] PlacesOn(SceneObject sceneObject)
    {
        if (sceneObject.ListenerPlaces is not { } known || known.Version != sceneObject.ComponentsVersion)
            sceneObject.ListenerPlaces = known = new ListenerPlaces(sceneObject);
        return known.Places;
    }

    private static void Tell(Component component, TouchPhase phase, bool isTrigger, in Contact contact)
    {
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
