namespace Talmora.Engine.Animation;

/// <summary>The IK pass of the animator on the same object: turns the head to a point and brings the hands to goals.</summary>
public sealed class BodyIk : Constraint
{
    [Authored] public Transform Head { get; set; } = null!;
    [Authored] public Transform LeftHandBone { get; set; } = null!;
    [Authored] public Transform RightHandBone { get; set; } = null!;

    /// <summary>How far the head can turn from the way its parent faces, in degrees.</summary>
    public float MaxLookAngle { get; set; } = 70;

    public Vector3 LookAtPosition { get; set; }
    public float LookAtWeight { get; set; }
    public LimbGoal LeftHand { get; } = new();
    public LimbGoal RightHand { get; } = new();

    internal override void Apply()
    {
        if (Get<Animator>() is not { IsActiveAndEnabled: true })
            return;

        LookAtWeight = 0;
        LeftHand.Release();
        RightHand.Release();
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IIkPassReceiver receiver and Component { IsActiveAndEnabled: true })
                receiver.OnIkPass(this);
        }

        if (LookAtWeight > 0)
            Look();
        LeftHand.Pull(LeftHandBone);
        RightHand.Pull(RightHandBone);
    }

    private void Look()
    {
        var gaze = Vector3.RotateTowards(Head.Parent!.Forward, LookAtPosition - Head.Position, MaxLookAngle);
        var rotation = Quaternion.LookRotation(gaze, Head.Parent.Up);
        AnimationSystem.Current.Bend(Head, Quaternion.SlerpClamped(Head.Rotation, rotation, LookAtWeight));
    }
}
