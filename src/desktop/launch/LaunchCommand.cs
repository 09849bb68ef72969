/*
 * Declares the options of the command line and turns what was parsed into LaunchOptions for the
 * launch delegate, whose result becomes the exit code. Validators add their errors while parsing,
 * and CommandLines.Run invokes the action only when there are none, so the action converts values
 * that have already passed them.
 */
using System.CommandLine;
using System.Globalization;
using Talmora.Engine.Localisation;
using Talmora.Engine.Storage;

namespace Talmora.Desktop;

/// <summary>The executable's command line.</summary>
internal sealed class LaunchCommand : RootCommand
{
    public LaunchCommand(IEnumerable<string> scenes, Func<LaunchOptions, int> launch) : base("Talmora, a first-person survival game.")
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder for the save and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        Add(profile);
        var language = AddChoice("language", "The language of the game's texts", [.. TextTable.Languages], SystemLanguage);
        var environment = AddChoice("environment", "The outside services to use", ["production", "development"], "production");
        var scene = AddChoice("scene", "Opens one scene on its own", [.. scenes], GameInstance.StartScene);
        var backend = AddAddress("backend", "A server to use in place of the built-in backend");

        // The environment choices are lower case, so the enum is parsed without regard to case;
        // each choice has to name one of its members. A backend left out stays null.
        SetAction(parsed => launch(new LaunchOptions(
            parsed.GetRequiredValue(profile),
            parsed.GetRequiredValue(language),
            Enum.Parse<ServiceEnvironment>(parsed.GetRequiredValue(environment), ignoreCase: true),
            parsed.GetRequiredValue(scene),
            parsed.GetValue(backend)?.TrimEnd('/'))));
    }

    /// <summary>
    /// A system set to "de-AT" yields "de" if there are texts for it, and otherwise "en".
    /// </summary>
    private static string SystemLanguage =>
        TextTable.Languages.FirstOrDefault(code => code == CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, "en");

    private Option<string> AddChoice(string name, string description, string[] choices, string fallback)
    {
        var option = new Option<string>($"--{name}") { Description = description, DefaultValueFactory = _ => fallback };
        option.CompletionSources.Add(choices);
        option.Validators.Add(result =>
        {
            // An option left out has no token, so its fallback is not checked against the choices.
            // The comparison minds case: "Production" is refused.
            if (result.Tokens is [{ Value: var value }] && !choices.Contains(value))
                result.AddError($"There is no {name} \"{value}\"; choose from {string.Join(", ", choices)}.");
        });
        Add(option);
        return option;
    }

    private Option<string> AddAddress(string name, string description)
    {
        var option = new Option<string>($"--{name}") { Description = description, HelpName = "URL" };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var value }] && !IsWebAddress(value))
                result.AddError($"The {name} \"{value}\" is not an http or https address.");
        });
        Add(option);
        return option;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both schemes still require an absolute address.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
