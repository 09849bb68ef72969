namespace Template.CharacterMovementImpl;

/// <summary>A propulsion that moves the object it is on.</summary>
public abstract class CharacterPropulsionBase : Component, ICharacterPropulsion;
