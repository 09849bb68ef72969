namespace Template.Saveables;

/// <summary>Saves its object's world pose. Its key is constant, so a scene can have only one.</summary>
public sealed class TransformSaveable : SaveableComponent<TransformSaveData>
{
    public override string Key => TransformSaveData.TypeName;

    public override TransformSaveData GetSaveData() => new(Transform);

    public override void ApplySaveData(TransformSaveData saveData) =>
        Transform.SetPose(saveData.Position, Quaternion.Euler(saveData.Rotation));
}
