/*
 * An empty argument object for behaviours that need no input.
 */
namespace Template.Behaviours;

public sealed class NoArgs : IBehaviourArgs;
