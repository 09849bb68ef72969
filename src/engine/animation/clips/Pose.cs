namespace Talmora.Engine.Animation;

/// <summary>
/// How bones, known by name, differ from the pose their model was built in. A pose never changes: each method returns
/// a new one, so a key is written as its difference from another, <c>stance.Turn("Head", yaw: 20)</c>.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<Channel, Vector4> _values;

    private Pose(Dictionary<Channel, Vector4> values) => _values = values;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<Channel> Channels => _values.Keys;

    internal Vector4 this[Channel channel] => _values.GetValueOrDefault(channel, channel.Neutral);

    public Pose Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0) => Turn(bone, Quaternion.Euler(pitch, yaw, roll));

    public Pose Turn(string bone, Quaternion rotation) => With(ChannelKind.Rotation, bone, rotation.AsVector4());

    /// <summary>Moves a bone along its parent's axes.</summary>
    public Pose Shift(string bone, float x = 0, float y = 0, float z = 0) =>
        With(ChannelKind.Position, bone, new Vector4(x, y, z, 0));

    public Pose Shift(string bone, Vector3 by) => Shift(bone, by.X, by.Y, by.Z);

    public Pose Scale(string bone, float factor) => With(ChannelKind.Scale, bone, new Vector4(factor));

    /// <summary>Drives a float parameter of the animator, for the game to read.</summary>
    public Pose Drive(string parameter, float value) => With(ChannelKind.Parameter, parameter, new Vector4(value, 0, 0, 0));

    private Pose With(ChannelKind kind, string target, Vector4 value) => new(new(_values) { [new Channel(kind, target)] = value });
}
