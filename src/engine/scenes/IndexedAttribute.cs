namespace Talmora.Engine;

/// <summary>
/// Marks a kind of component, a class or an interface, whose enabled members the engine keeps in an index as they are
/// enabled, disabled and destroyed, so that <see cref="Scene.Enabled{T}"/> answers without searching the scene.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class IndexedAttribute : Attribute;
