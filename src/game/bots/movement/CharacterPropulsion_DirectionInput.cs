/*
 * Lets a component be steered by a move direction, null being distinct from zero.
 */
namespace Template.CharacterMovementImpl;

public abstract class CharacterPropulsion_DirectionInput : CharacterPropulsionBase, IHaveDirectionInput
{
    public abstract Vector3? InputMove01 { get; set; }
    public abstract Vector3? InputFaceDirection { get; set; }
}
