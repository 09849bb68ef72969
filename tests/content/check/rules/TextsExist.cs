/*
 * Looks up the text keys in members marked with TextKeyAttribute, be it one string or several.
 */
using System.Reflection;
using Talmora.Engine.Localisation;

namespace Talmora.Tests.Content;

/// <summary>The text table itself refuses a key that lacks a language.</summary>
public sealed class TextsExist : IContentRule
{
    public IEnumerable<string> Check(AuthoredMember member, object? value)
    {
        if (member.Info.GetCustomAttribute<TextKeyAttribute>() is not { Prefix: var prefix })
            return [];

        var keys = value is string single ? [single] : value as IEnumerable<string> ?? [];
        // An empty key passes; with prefix "ui/", the key "nothing" is looked up as "ui/nothing".
        return keys.Where(key => key != "" && !Texts.Has(prefix + key)).Select(key => $"there is no text \"{prefix}{key}\"");
    }
}
