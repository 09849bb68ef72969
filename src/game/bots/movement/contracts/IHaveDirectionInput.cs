namespace Template.CharacterMovementImpl;

/// <summary>A character steered by a wanted direction.</summary>
public interface IHaveDirectionInput : ICharacterPropulsion, IHaveFaceDirectionInput
{
    new Transform Transform { get; }

    /// <summary>In world space; its length, 0 to 1, is the share of full speed.</summary>
    Vector3? InputMove01 { get; set; }
}
