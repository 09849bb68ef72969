using System.Globalization;
using Game.Scenario;
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Engine.Storage;
using Template.HealthImpl;

namespace Talmora.Content.Scenes.House;

/// <summary>
/// The marauder whom the tutorial has the player beat, and his bag. The bag is laid where he fell, at once, and stays
/// there on later visits, when the bot list no longer lets him into the scene, until the player has emptied it. He keeps
/// away from a player who is through the tutorial or has beaten him already, also when the game was killed before the
/// bot list was written.
/// </summary>
public sealed class TutorialMarauder : Component
{
    [Authored] internal Bot bot = null!;
    [Authored] internal ItemContainer container = null!;
    /// <summary>Inactive until he has fallen; stands at his body's spot until he falls somewhere.</summary>
    [Authored] internal SceneObject remains = null!;
    [Authored] internal ScenarioManager tutorial = null!;

    private string PlaceKey => $"{Scene.Active.Name}_marauder_remains";

    private bool HasFallen => PreferenceStore.Current.HasKey(PlaceKey);

    protected override void OnCreated() => bot.DeathEvent += OnDeath;

    protected override void OnDestroyed() => bot.DeathEvent -= OnDeath;

    protected override void OnFrame()
    {
        if (bot.IsAlive && bot.SceneObject.IsActiveSelf && (tutorial.AllScenariosFinished || ScenarioFlag.IsSet(ScenarioAttack.FlagKey)))
            bot.SceneObject.SetActive(false);
        if (HasFallen && !remains.IsActiveSelf && Parse(PreferenceStore.Current.GetString(PlaceKey)) is { } place)
            remains.Transform.Position = place;
        ShowRemains();
    }

    // Shown in the very call, so that the tutorial's next step finds the bag to light.
    private void OnDeath(Bot dead, HealthChangeResult result)
    {
        var fell = bot.Transform.Position;
        remains.Transform.Position = fell;
        PreferenceStore.Current.SetString(PlaceKey, string.Join(';', new[] { fell.X, fell.Y, fell.Z }.Select(static value => value.ToString("R", CultureInfo.InvariantCulture))));
        ShowRemains();
    }

    private void ShowRemains()
    {
        var isShown = HasFallen && !container.IsEmpty;
        if (remains.IsActiveSelf != isShown)
            remains.SetActive(isShown);
    }

    private static Vector3? Parse(string text)
    {
        var parts = text.Split(';');
        var values = new float[3];
        for (var index = 0; index < values.Length; index++)
        {
            if (parts.Length != values.Length || !float.TryParse(parts[index], NumberStyles.Float, CultureInfo.InvariantCulture, out values[index]))
                return null;
        }
        return new Vector3(values[0], values[1], values[2]);
    }
}
