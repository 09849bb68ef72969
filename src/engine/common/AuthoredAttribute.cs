namespace Talmora.Engine;

/// <summary>Marks a value that content sets. The content check reports a non-nullable one that was left empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
