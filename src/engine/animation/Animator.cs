namespace Talmora.Engine.Animation;

/// <summary>
/// Plays a graph on the transforms beneath its object. Bones are found by name when the graph first plays, and their pose
/// at that moment is the rest pose; those the model lacks are skipped. Switching the animator or its object off leaves
/// the bones where they are, and takes states, parameters and layer weights back to their start.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<ClipEvent> _dueEvents = [];
    private GraphPlayback? _playback;
    private BoneBinding? _bones;

    /// <summary>Setting it, even to the same graph, starts afresh. With none the animator rests and ignores parameters.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            _playback = value is null ? null : new GraphPlayback(value);
            Rebind();
        }
    }

    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Root motion moves the object, or goes to its <see cref="IRootMotionReceiver"/> if it has one.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>The root motion of the latest frame, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary><see cref="DeltaPosition"/> a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Starts afresh from the rest pose, and looks for the bones again.</summary>
    public void Rebind()
    {
        _bones?.RestoreRest();
        _bones = null;
        Restart();
    }

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string name)
    {
        for (var i = 0; i < Graph?.Layers.Count; i++)
        {
            if (Graph.Layers[i].Name == name)
                return i;
        }

        return -1;
    }

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Layer(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string? CurrentState(int layer = 0) => Layer(layer)?.State.Name;

    /// <summary>Cuts to a phase, from 0 to 1, of a state.</summary>
    public void Play(string state, int layer = 0, float phase = 0) => Layer(layer)?.Play(state, phase);

    internal void Animate()
    {
        if (Graph is null || _playback is null)
            return;

        var seconds = UsesUnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta;
        var pose = _playback.Advance(seconds * MathF.Max(Speed, 0), _dueEvents);
        (_bones ??= new BoneBinding(Graph, Transform)).Apply(pose.Values, _playback.Parameters);
        MoveRoot(pose.Travel, seconds);
    }

    internal void SendEvents()
    {
        // A receiver that restarts the animator empties the list.
        for (var i = 0; i < _dueEvents.Count; i++)
            _dueEvents[i].DeliverTo(SceneObject);
        _dueEvents.Clear();
    }

    protected override void OnEnabled() => AnimationSystem.Current.Animators.Add(this);

    protected override void OnDisabled()
    {
        AnimationSystem.Current.Animators.Remove(this);
        Restart();
    }

    private void Restart()
    {
        _playback?.Reset();
        _dueEvents.Clear();
        (DeltaPosition, DeltaRotation, Velocity) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
    }

    private void MoveRoot(Vector4 travel, float seconds)
    {
        DeltaPosition = Transform.TransformDirection(travel.AsVector3() * Transform.WorldScale);
        DeltaRotation = Quaternion.Euler(0, travel.W, 0);
        Velocity = seconds > 0 ? DeltaPosition / seconds : Vector3.Zero;
        if (!AppliesRootMotion)
            return;

        if (Get<IRootMotionReceiver>() is Component { IsActiveAndEnabled: true } and IRootMotionReceiver receiver)
            receiver.OnRootMotion();
        else if (travel != Vector4.Zero)
            Transform.SetPose(Transform.Position + DeltaPosition, Transform.Rotation * DeltaRotation);
    }

    private LayerPlayback? Layer(int index)
    {
        if (_playback is null || (uint)index < _playback.Layers.Length)
            return _playback?.Layers[index];

        Log.Error($"{this} has no layer {index}");
        return null;
    }
}
