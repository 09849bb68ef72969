namespace Talmora.Engine.Animation;

internal enum ChannelKind { Rotation, Position, Scale, Parameter, Travel }

/// <summary>One thing a clip can drive. Whatever its kind, its value is four numbers, so all are keyed and mixed alike.</summary>
internal readonly record struct Channel(ChannelKind Kind, string Target)
{
    /// <summary>Root motion within a frame: metres in x, y and z, degrees of yaw in w.</summary>
    public static Channel Travel => new(ChannelKind.Travel, "");

    public bool IsBone => Kind is ChannelKind.Rotation or ChannelKind.Position or ChannelKind.Scale;

    /// <summary>The value that changes nothing.</summary>
    public Vector4 Neutral => Kind switch
    {
        ChannelKind.Rotation => Quaternion.Identity.AsVector4(),
        ChannelKind.Scale => Vector4.One,
        _ => Vector4.Zero,
    };

    /// <summary>A rotation has two spellings; only the one nearer to another mixes with it the short way round.</summary>
    public Vector4 Align(Vector4 value, Vector4 with) =>
        Kind == ChannelKind.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;

    public Vector4 Mix(Vector4 from, Vector4 to, float t) => Normalize(Vector4.Lerp(from, Align(to, from), t));

    public Vector4 Add(Vector4 value, Vector4 change) => Kind switch
    {
        ChannelKind.Rotation => (value.AsQuaternion() * change.AsQuaternion()).AsVector4(),
        ChannelKind.Scale => value * change,
        _ => value + change,
    };

    public Vector4 Normalize(Vector4 value) => Kind == ChannelKind.Rotation ? Vector4.Normalize(value) : value;
}
