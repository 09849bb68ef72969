namespace Template.Items;

/// <summary>Marks authored strings that are item keys. The content check looks up those that are not empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ItemKeyAttribute : Attribute;
