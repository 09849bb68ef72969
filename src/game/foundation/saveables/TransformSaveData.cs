/*
 * Carries an object's world position and Euler rotation between a Transform and JSON, each vector
 * stored as one text. Its constant type name also serves TransformSaveable as its key.
 */
using Template.Tools;

namespace Template.Saveables;

/// <summary>A world pose, stored to two decimals.</summary>
public sealed class TransformSaveData() : ConstantKeySaveData
{
    public const string TypeName = "transform";

    public TransformSaveData(Transform transform) : this() => (Position, Rotation) = (transform.Position, transform.Euler);

    public override string Type => TypeName;

    public Vector3 Position { get; private set; }

    /// <summary>Euler angles, from 0 to 360.</summary>
    public Vector3 Rotation { get; private set; }

    public override JSONObject ToJson() =>
        new(base.ToJson()) { { "position", Position.ToStoredText() }, { "rotation", Rotation.ToStoredText() } };

    public override void FromJson(JSONObject json)
    {
        // A missing field keeps the present value, which is the zero vector on a new record, so
        // incomplete JSON still loads.
        if (json.ContainsKey("position"))
            Position = json.GetString("position").ParseVector3();
        if (json.ContainsKey("rotation"))
            Rotation = json.GetString("rotation").ParseVector3();
    }
}
