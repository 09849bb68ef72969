namespace Template.CharacterMovementImpl;

/// <summary>Whatever moves a character.</summary>
public interface ICharacterPropulsion
{
    Transform Transform { get; }
    SceneObject SceneObject { get; }
}
