using Talmora.Engine.UI;

namespace Template.Tweens;

/// <summary>Moves, turns and scales a target between two local poses. A UI rectangle is moved by its anchored position.</summary>
public sealed class TweenTransform : TweenBase
{
    [Authored] public Transform Target { get; set; } = null!;

    [Authored] public bool TweenPosition { get; set; } = true;
    [Authored] public Vector3 FromLocalPosition { get; set; }
    [Authored] public Vector3 ToLocalPosition { get; set; }

    /// <summary>Between two sets of Euler angles, the short way round.</summary>
    [Authored] public bool TweenRotation { get; set; }
    [Authored] public Vector3 FromLocalRotation { get; set; }
    [Authored] public Vector3 ToLocalRotation { get; set; }

    [Authored] public bool TweenScale { get; set; }
    [Authored] public Vector3 FromLocalScale { get; set; } = Vector3.One;
    [Authored] public Vector3 ToLocalScale { get; set; } = Vector3.One;

    protected override void ApplyProgress(float progress01)
    {
        if (TweenPosition)
            MoveTo(Vector3.Lerp(FromLocalPosition, ToLocalPosition, progress01));
        if (TweenRotation)
            Target.LocalRotation = Quaternion.Lerp(Quaternion.Euler(FromLocalRotation), Quaternion.Euler(ToLocalRotation), progress01);
        if (TweenScale)
            Target.LocalScale = Vector3.Lerp(FromLocalScale, ToLocalScale, progress01);
    }

    private void MoveTo(Vector3 position)
    {
        if (Target is RectTransform rect)
            rect.AnchoredPosition = position.XY;
        else
            Target.LocalPosition = position;
    }
}
