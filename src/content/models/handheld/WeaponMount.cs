using Shooter;

namespace Talmora.Content.Models;

/// <summary>
/// Keeps a gun's model where the hands that hold it keep their weapon target, which aiming raises to the eye. It looks
/// for the hands above the view, where the player keeps its views.
/// </summary>
public sealed class WeaponMount : Component
{
    [Authored] internal Transform _mount = null!;

    private CharacterHands? _hands;

    protected override void OnEnabled() => _hands = GetInParents<CharacterHands>();

    // After the aim's routine and the animation, so the gun is drawn where the target is in this very frame.
    protected override void OnAfterFrame()
    {
        if (_hands is not null)
            _mount.SetPose(_hands.WeaponTransform.Position, _hands.WeaponTransform.Rotation);
    }
}
