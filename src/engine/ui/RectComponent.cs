namespace Talmora.Engine.UI;

/// <summary>A component of an object whose transform is a rectangle.</summary>
public abstract class RectComponent : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;
}
