namespace Talmora.Content.Models;

public static class Placing
{
    /// <summary>Builds a blueprint as a child, posed in its parent's space.</summary>
    public static SceneObject Place(this SceneObject parent, Blueprint blueprint, Xyz at, float yaw = 0)
    {
        var child = blueprint.BuildObject();
        child.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        return parent.AddChild(child);
    }
}
