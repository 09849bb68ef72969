namespace Template.CharacterMovementImpl;

/// <summary>A character that can be told which way to face; with no direction it faces where it goes.</summary>
public interface IHaveFaceDirectionInput
{
    Transform Transform { get; }

    /// <summary>Its height is ignored.</summary>
    Vector3? InputFaceDirection { get; set; }
}
