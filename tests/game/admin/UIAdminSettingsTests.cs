/*
 * Checks which lines the admin settings screen builds from the registered settings, and what is
 * left of them once the screen is destroyed. Each test gets a fresh host and one AdminSettings
 * wired to a Health; Register fills it, and Open builds a screen that writes its lines into a
 * separate column. A setting has to be registered before Open to appear.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.HealthImpl;
using Template.ObservableProperties.Views;

namespace Talmora.Tests.Admin;

public sealed class UIAdminSettingsTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly AdminSettings _settings;

    public UIAdminSettingsTests() => _settings = _test.Spawn(new AdminSettings { _health = _test.Spawn(new Health()) });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Groups_follow_their_first_setting_and_keep_their_settings_together()
    {
        Register(("speed", "Movement"), ("godless", "Character"), ("jump", "Movement"));

        var screen = Open();
        Register(("late", "Movement"));

        // The test never registers godMode, yet it leads Character, so that group comes first
        // although speed was registered before godless. The setting added after Open is missing
        // from the lines.
        Assert.Equal(["Character", "Movement"], screen.Headers.Select(header => header.Text));
        Assert.Equal(
            ["Character", "godMode", "godless", "Movement", "speed", "jump"],
            screen._container.Children.Select(line => Shown(line.SceneObject)));
    }

    [Fact]
    public void Destroying_the_screen_takes_its_lines_away_wherever_they_are()
    {
        var screen = Open();
        screen.SceneObject.Destroy();
        _test.Step();

        Assert.Empty(screen._container.Children);
    }

    private void Register(params (string Key, string Group)[] settings)
    {
        foreach (var (key, group) in settings)
            _settings.RegisterAdminSetting(AdminSetting.Bool(key, key, group, false, _ => { }));
    }

    private UIAdminSettings Open()
    {
        var root = Scene.Active.AddCanvas("Admin screen");
        // The list is a sibling of the screen's object, not its child, so destroying the screen
        // does not remove the lines through the hierarchy alone.
        var list = root.AddRect("List").AsColumn(8);
        return root.AddRect("Screen").SceneObject.Add(new UIAdminSettings
        {
            _adminSettings = _settings,
            _propertyViewCollection = PropertyRows.Collection,
            _groupHeader = new(() => RectTransform.Create("Group").SceneObject.Add(TextStyle.Heading.Write(""))),
            _container = list,
        });
    }

    /// <summary>
    /// A header has its Label on the line's own object; a setting's line has none there, so its key
    /// is read from the toggle view instead.
    /// </summary>
    private static string Shown(SceneObject line) =>
        line.Get<Label>()?.Text ?? line.GetInChildren<TogglePropertyView>()!.TargetProperty!.Key;
}
