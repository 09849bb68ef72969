namespace Template.FightTargets;

internal static class FightTargetOwner
{
    /// <summary>The fight target of an object that must be one.</summary>
    public static IFightTarget Of(SceneObject sceneObject) =>
        sceneObject.Get<IFightTarget>()
        ?? throw new ArgumentException($"На объекте «{sceneObject.Name}» нет компонента цели боя (IFightTarget).", nameof(sceneObject));
}
