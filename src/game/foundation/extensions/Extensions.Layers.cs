namespace Template.Tools;

public static partial class Extensions
{
    /// <summary>Puts an object and everything beneath it on one layer.</summary>
    public static void SetLayerInChildren(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            child.SceneObject.SetLayerInChildren(layer);
    }
}
