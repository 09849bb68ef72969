namespace Talmora.Engine.UI;

public static class RectTransformAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of an object that is known to be a piece of UI.</summary>
        public RectTransform RectTransform =>
            sceneObject.Transform as RectTransform ?? throw new InvalidOperationException($"{sceneObject} has no rectangle");
    }
}
