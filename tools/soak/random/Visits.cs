/*
 * Gathers where the player has been and reports it next to what he missed. Note compares the
 * active scene with the last one seen and lists a scene's screens only when it changes, while open
 * screens and tutorial steps are taken on every call. Report then subtracts the visited names from
 * the known ones.
 */
using Game.Scenario;
using Talmora.Engine.UI;

namespace Talmora.Tools.Soak;

/// <summary>The scenes and screens that the player has been to, and those that he could have opened but never did.</summary>
internal sealed class Visits
{
    /// <summary>The scenes that a player goes to; the others are for developers.</summary>
    private static readonly string[] PlayedScenes = ["Abandoned", "House", "WorldMap", "Woods", "Garages", "Checkpoint"];

    private readonly SortedSet<string> _scenes = [];
    private readonly SortedSet<string> _screens = [];
    private readonly SortedSet<string> _knownScreens = [];
    /// <summary>
    /// A list, not a sorted set, so that steps are reported in the order they were first met.
    /// </summary>
    private readonly List<string> _tutorialSteps = [];
    private Scene? _lastScene;

    public void Note(GameHost host, IEnumerable<ModalScreen> openScreens)
    {
        var scene = host.Scenes.Active;
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _scenes.Add(scene.Name);
            // Inactive screens count too: those never opened are what the report is after.
            foreach (var screen in host.Scenes.FindAll<ModalScreen>(includeInactive: true))
                _knownScreens.Add(screen.Name);
        }

        foreach (var screen in openScreens)
            _screens.Add(screen.Name);
        foreach (var tutorial in host.Scenes.FindAll<ScenarioManager>())
        {
            if (!tutorial.AllScenariosFinished && tutorial.CurrentScenario is { } step && !_tutorialSteps.Contains(step.Name))
                _tutorialSteps.Add(step.Name);
        }
    }

    public void NoteOverlay(string name) => _screens.Add(name);

    public IEnumerable<string> Report()
    {
        // After House and Woods alone, the never part reads Abandoned, WorldMap, Garages,
        // Checkpoint.
        yield return $"scenes: {string.Join(", ", _scenes)}; never: {None(PlayedScenes.Except(_scenes))}";
        yield return $"tutorial steps: {None(_tutorialSteps)}";
        yield return $"screens: {string.Join(", ", _screens)}; never: {None(_knownScreens.Except(_screens))}";
    }

    private static string None(IEnumerable<string> names) => names.Any() ? string.Join(", ", names) : "none";
}
