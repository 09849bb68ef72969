/*
 * Lets a component be steered by a target velocity, where null is distinct from zero.
 */
namespace Template.CharacterMovementImpl;

public abstract class CharacterPropulsionVelocityInput : CharacterPropulsionBase, IHaveVelocityInput
{
    public abstract Vector3? TargetVelocity { get; set; }
    public abstract Vector3? InputFaceDirection { get; set; }
    public abstract Vector3 CurrentVelocity { get; }
}
