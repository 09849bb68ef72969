namespace Talmora.Engine.Animation;

/// <summary>The IK pass of the animator on the same object: turns the head to a point and brings the hands to goals.</summary>
public sealed class BodyIk : Constraint
{
    [Authored] public Transform Head { get; set; } = null!;
    [Authored] public Transform LeftHandBone { get; set; } = null!;
    [Authored] public Transform RightHandBone { get; set; } = null!;

    /// <summary>The bone that carries the shoulders, for a pass that swings them round; without it they stay as the clips have them.</summary>
    public Transform? Shoulders { get; set; }

    /// <summary>How far the head can turn from the way its parent faces, in degrees.</summary>
    public float MaxLookAngle { get; set; } = 70;

    public Vector3 LookAtPosition { get; set; }
    public float LookAtWeight { get; set; }

    /// <summary>Degrees about the upright that the shoulders are swung round in this pass, before the head and the hands.</summary>
    public float ShouldersTurn { get; set; }

    /// <summary>How the head is held once its face is turned to the point, such as bowed and leant onto a rifle's stock.</summary>
    public Quaternion LookTilt { get; set; } = Quaternion.Identity;
    public LimbGoal LeftHand { get; } = new();
    public LimbGoal RightHand { get; } = new();

    private readonly List<(IIkPassReceiver Receiver, Component Component)> _receivers = [];
    private Animator? _animator;
    private int _neighboursAt = -1;

    internal override void Apply()
    {
        FindNeighbours();
        if (_animator is not { IsActiveAndEnabled: true })
            return;

        LookAtWeight = 0;
        LookTilt = Quaternion.Identity;
        ShouldersTurn = 0;
        LeftHand.Release();
        RightHand.Release();
        foreach (var (receiver, component) in _receivers)
        {
            if (component.IsActiveAndEnabled)
                receiver.OnIkPass(this);
        }

        if (ShouldersTurn != 0 && Shoulders is { } shoulders)
            AnimationSystem.Current.Bend(shoulders, Quaternion.AngleAxis(ShouldersTurn, Vector3.Up) * shoulders.Rotation);
        if (LookAtWeight > 0)
            Look();
        LeftHand.Pull(LeftHandBone);
        RightHand.Pull(RightHandBone);
    }

    /// <summary>
    /// Looks over the object's components again only when they have changed: a bot carries dozens, and asking each of them
    /// every frame whether it takes part in the pass was a good part of what a crowd's animation cost.
    /// </summary>
    private void FindNeighbours()
    {
        if (_neighboursAt == SceneObject.ComponentsVersion)
            return;

        _neighboursAt = SceneObject.ComponentsVersion;
        _animator = Get<Animator>();
        _receivers.Clear();
        foreach (var component in SceneObject.Components)
        {
            if (component is IIkPassReceiver receiver)
                _receivers.Add((receiver, component));
        }
    }

    private void Look()
    {
        var gaze = Vector3.RotateTowards(Head.Parent!.Forward, LookAtPosition - Head.Position, MaxLookAngle);
        var rotation = Quaternion.LookRotation(gaze, Head.Parent.Up);
        if (LookTilt != Quaternion.Identity)
            rotation *= LookTilt;
        AnimationSystem.Current.Bend(Head, Quaternion.SlerpClamped(Head.Rotation, rotation, LookAtWeight));
    }
}
