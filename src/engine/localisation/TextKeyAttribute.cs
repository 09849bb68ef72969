namespace Talmora.Engine.Localisation;

/// <summary>Marks an authored string that, after the prefix, is a text's key. The content check looks up one that is not empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextKeyAttribute(string prefix = "") : Attribute
{
    public string Prefix => prefix;
}
