using System.Globalization;
using System.Text.RegularExpressions;

namespace Talmora.Engine.Localisation;

/// <summary>The texts shown to the player, in the current language.</summary>
public static partial class Texts
{
    public static event Action? LanguageChanged
    {
        add => Shared.LanguageChanged += value;
        remove => Shared.LanguageChanged -= value;
    }

    /// <summary>One of <see cref="TextTable.Languages"/>.</summary>
    public static string Language
    {
        get => Shared.Language;
        set
        {
            if (!TextTable.Languages.Contains(value))
                throw new ArgumentException($"There are no texts in \"{value}\"", nameof(value));
            if (value == Language)
                return;

            Shared.Language = value;
            foreach (var listener in Delegate.EnumerateInvocationList(Shared.LanguageChanged))
                Log.Guard(listener, static action => action());
        }
    }

    /// <summary>The keys that were asked for in vain, each of which was shown as it is.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Shared.MissingKeys;

    private static State Shared => GameHost.Current.Local<State>();

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter { get; }

    public static bool Has(string key) => Shared.Table.Find(Language, key) is not null;

    public static string Get(string key)
    {
        if (Shared.Table.Find(Language, key) is { } text)
            return text;

        if (Shared.MissingKeys.Add(key))
            Log.Warning($"There is no text \"{key}\"");
        return key;
    }

    /// <summary>The text with each "{name}" replaced by the value of that name.</summary>
    public static string Get(string key, params (string Name, object Value)[] parameters) => Parameter.Replace(Get(key), match =>
        Array.Find(parameters, parameter => parameter.Name == match.Groups[1].Value).Value is { } value
            ? string.Create(CultureInfo.InvariantCulture, $"{value}")
            : match.Value);

    /// <summary>How the current language writes numbers: Russian groups thousands with a space that does not break.</summary>
    public static NumberFormatInfo Numbers => Language == "ru" ? RussianNumbers : NumberFormatInfo.InvariantInfo;

    private static NumberFormatInfo RussianNumbers { get; } = NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = "\u00A0" });

    /// <summary>A whole number with its thousands grouped: "12,480" in English, "12 480" in Russian.</summary>
    public static string Count(long value) => value.ToString("N0", Numbers);

    /// <summary>Switches to the other language.</summary>
    public static void SwitchLanguage() => Language = TextTable.Languages.First(language => language != Language);

    private sealed class State
    {
        public TextTable Table { get; } = TextTable.Of(GameHost.Current.Content.Files);
        public string Language { get; set; } = GameHost.Current.Options.Language;
        public Action? LanguageChanged { get; set; }
        public HashSet<string> MissingKeys { get; } = [];
    }
}
