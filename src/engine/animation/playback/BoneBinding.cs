/*
 * Looks the bones up once, on construction, and pairs each with its channel by slot. Apply writes
 * a mixed pose as offsets from the remembered rest pose, and RestoreRest puts that pose back. The
 * values passed in must follow the order of the graph's channels.
 */
namespace Talmora.Engine.Animation;

/// <summary>Ties a graph's channels to the transforms of those names beneath a root, and remembers their rest pose.</summary>
internal sealed class BoneBinding
{
    private readonly Channel[] _channels;
    /// <summary>
    /// Bone is null where the channel is no bone or its name was not found; the patterns below then
    /// skip the slot.
    /// </summary>
    private readonly (Transform? Bone, Vector4 AtRest)[] _targets;

    /// <summary>
    /// The rest pose is whatever the bones hold now, so this must run before they are posed.
    /// </summary>
    public BoneBinding(AnimationGraph graph, Transform root)
    {
        _channels = graph.Channels;
        _targets = Array.ConvertAll(_channels, channel => channel.IsBone && Find(root, channel.Target) is { } bone
            ? (bone, Read(bone, channel.Kind))
            : default((Transform?, Vector4)));
    }

    /// <summary>
    /// Adds to the rest pose, not to the bone's current one, so offsets don't pile up from frame to
    /// frame.
    /// </summary>
    public void Apply(ReadOnlySpan<Vector4> values, ParameterValues parameters)
    {
        for (var slot = 0; slot < _channels.Length; slot++)
        {
            var channel = _channels[slot];
            if (_targets[slot] is ({ } bone, var rest))
                Write(bone, channel.Kind, channel.Add(rest, values[slot]));
            else if (channel.Kind == ChannelKind.Parameter)
                parameters[channel.Target] = values[slot].X;
        }
    }

    public void RestoreRest()
    {
        for (var slot = 0; slot < _channels.Length; slot++)
        {
            if (_targets[slot] is ({ } bone, var rest))
                Write(bone, _channels[slot].Kind, rest);
        }
    }

    /// <summary>What lies beneath another animator, such as a gun in the hand, is that animator's to move.</summary>
    private static Transform? Find(Transform parent, string name) => parent.Children
        .Select(child => child.Name == name ? child : child.Get<Animator>() is null ? Find(child, name) : null)
        .FirstOrDefault(match => match is not null);

    private static Vector4 Read(Transform bone, ChannelKind kind) => kind switch
    {
        ChannelKind.Rotation => bone.LocalRotation.AsVector4(),
        ChannelKind.Position => bone.LocalPosition.AsVector4(),
        _ => bone.LocalScale.AsVector4(),
    };

    /// <summary>
    /// Any kind but rotation and position counts as scale, as in Read, so only bone channels may
    /// come here.
    /// </summary>
    private static void Write(Transform bone, ChannelKind kind, Vector4 value)
    {
        if (kind == ChannelKind.Rotation)
            bone.LocalRotation = value.AsQuaternion();
        else if (kind == ChannelKind.Position)
            bone.LocalPosition = value.AsVector3();
        else
            bone.LocalScale = value.AsVector3();
    }
}
