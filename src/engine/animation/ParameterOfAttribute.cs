namespace Talmora.Engine.Animation;

/// <summary>
/// Marks an authored value that names animator parameters: a string, an <see cref="INamesParameter"/> or a collection of
/// either. The content check looks up each name that is not empty in the animator's graph.
/// </summary>
/// <param name="animator">The owner's authored member that holds the animator, or a component with one authored animator.</param>
/// <param name="kind">What the parameter must be, unless the value knows that itself.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ParameterOfAttribute(string animator, ParameterKind kind = ParameterKind.Trigger) : Attribute
{
    public string Animator => animator;
    public ParameterKind Kind => kind;
}
