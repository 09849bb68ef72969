using Talmora.Engine.Localisation;

namespace Talmora.Engine.UI;

/// <summary>Keeps its object's label showing a text in the current language.</summary>
public sealed class LocalisedText : Component
{
    [Authored, TextKey] public string Key { get; init; } = "";

    protected override void OnEnabled()
    {
        Texts.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => Texts.LanguageChanged -= Translate;

    private void Translate() => Require<Label>().Text = Texts.Get(Key);
}
