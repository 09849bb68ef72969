namespace Template.CharacterMovementImpl;

/// <summary>A character steered by a wanted velocity.</summary>
public interface IHaveVelocityInput : ICharacterPropulsion, IHaveFaceDirectionInput
{
    new Transform Transform { get; }

    /// <summary>Metres a second in world space; none lets it come to rest.</summary>
    Vector3? TargetVelocity { get; set; }

    Vector3 CurrentVelocity { get; }
}
