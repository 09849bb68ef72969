namespace Template.Tools;

/// <summary>Something that is stored as a JSON object.</summary>
public interface ISerializable
{
    JSONObject ToJson();

    /// <summary>Missing keys read as the defaults of <see cref="JSONObject"/>'s getters.</summary>
    void FromJson(JSONObject json);
}
