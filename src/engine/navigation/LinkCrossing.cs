namespace Talmora.Engine.Navigation;

/// <summary>The link that an agent stands on, with its ends in the order in which the agent passes them.</summary>
public readonly record struct LinkCrossing(NavigationLink Link, Vector3 Start, Vector3 End)
{
    public SceneObject SceneObject => Link.SceneObject;
}
