using Template.Tools;

namespace Template.Saveables;

/// <summary>A record of which there is only one. Its key is its type, whatever the stored text says.</summary>
public abstract class ConstantKeySaveData : SaveData
{
    public sealed override string Key
    {
        get => Type;
        protected set => throw new NotImplementedException($"The key of {GetType().Name} is constant");
    }

    public abstract override void FromJson(JSONObject json);
}
