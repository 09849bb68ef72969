/*
 * Wires the tutorial into a scene that is already built. Add equips the player, makes one child of
 * the Prologue root for each step, and gives the steps in order to a ScenarioManager, which the
 * saving, the HUD panels and the markers then share. The player, his HUD and the two trigger
 * objects must exist before the call, since they are looked up by name or type and a missing one
 * throws.
 */
using Game.Scenario;
using Shooter;
using Shooter.UI;
using Talmora.Analytics;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.HealthImpl;
using Template.Items;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>
/// The prologue's steps: look round, walk to the burnt car, shoot the two marauders and make for the barricade, into the
/// ambush. The player is handed a loaded pistol and a knife; each step lights the control it asks for and names its key.
/// </summary>
public static class AbandonedPrologue
{
    public const string Root = "Prologue", SavePrefix = "abandoned";

    public static ScenarioManager Add(Scene scene, Character player, IEnumerable<Health> listed)
    {
        player.SceneObject.Add(new AbandonedEquipment
        {
            _character = player,
            handgunDescriptor = ItemDatabase.Instance.GetItemDescriptor<RangedWeaponItemDescriptor>("pistol"),
            knifeItemDescriptor = ItemDatabase.Instance.GetItemDescriptor<MeleeWeaponItemDescriptor>("knife"),
        });

        player.SceneObject.Add(new SpareRounds { _character = player });
        // Inactive children are searched too, so the controls are found even while they are
        // hidden.
        var controls = player.GetInChildren<UIInputHandler>(includeInactive: true)!;
        var hud = (RectTransform)player.Transform.Find("HUD")!;
        var root = scene.Add(Root);
        var look = Step(root, "Look around").Add(new ScenarioLook
        {
            scenarioData = Data("look", 2),
            touchpad = controls.lookTouchpad,
            finger = LookHint(controls.lookTouchpad.RectTransform),
        });
        var toCar = Step(root, "Walk to the car").Add(new ScenarioMoveTo
        {
            scenarioData = Data("move", 4),
            joystickSelection = controls.moveJoystick.RectTransform.AddHighlight("tutorial/hint_move"),
            moveCollider = Trigger(scene, AbandonedScene.CarTrigger),
        });
        // The step gets the listed healths alone, which AbandonedBots fills with the two street
        // marauders; the ambushers are not among them, so they do not count here.
        var shoot = Step(root, "Shoot the marauders").Add(new ScenarioAction
        {
            scenarioData = Data("shoot", 6),
            actionTouchpad = controls.attackTouchpad,
            actionButtonSelection = controls.attackTouchpad.RectTransform.AddHighlight("tutorial/hint_attack", side: Alignment.MiddleLeft),
            botHealths = [.. listed],
        });
        // No highlight this time, as the walk to the car has already shown the joystick; the
        // marker loop below therefore takes hints from the first three steps.
        var toBarricade = Step(root, "Make for the barricade").Add(new ScenarioMoveTo
        {
            scenarioData = Data("ambush", 8),
            joystickSelection = null,
            moveCollider = Trigger(scene, AbandonedScene.BarricadeTrigger),
            startFunnelName = null,
        });

        // The array's order matches the rising tutorialStep numbers 2, 4, 6 and 8; keep the two in
        // line when adding a step.
        var manager = root.Add(new ScenarioManager
        {
            scenarios = [look, toCar, shoot, toBarricade],
            characterInteractions = player.Interactions,
            savePrefix = SavePrefix,
        });
        root.Add(new ScenarioManagerSaveable { scenarioManager = manager });
        // The panels come before the markers because each marker is told to keep clear of them.
        var (task, radio) = (hud.AddTaskPanel(manager), hud.AddRadioPanel(manager));
        player.Interactions._uiInventory.KeepClearOf(task, radio);
        var toCarMarker = hud.AddScenarioMarker("Car marker", player.Transform, Find(scene, AbandonedScene.CarTrigger), height: 1.2f);
        var toBarricadeMarker = hud.AddScenarioMarker("Barricade marker", player.Transform, Find(scene, AbandonedScene.BarricadeTrigger), height: 1.5f);
        foreach (var marker in (ScenarioMarker[])[toCarMarker, toBarricadeMarker])
        {
            // Both markers get the hints of all three steps, not just those of their own.
            marker.KeepClearOf([look.finger, toCar.joystickSelection, shoot.actionButtonSelection]);
            marker.KeepClearOf(task, radio);
        }

        Mark(root, manager, toCar, toCarMarker);
        Mark(root, manager, toBarricade, toBarricadeMarker);

        AnalyticsReporters.Tutorial(scene);
        // Inside the lambda, root is each scene root in turn and hides the prologue's root above.
        // Single throws unless exactly one root bears the reporters' name.
        scene.Roots.Single(root => root.Name == AnalyticsReporters.Root).AddChild("Death")
            .Add(new CharacterDeadAnalyticsReporter { character = player });
        return manager;
    }

    /// <summary>The look pad spans most of the screen, so a ring round it would frame the view: only the line that names the key shows.</summary>
    private static SceneObject LookHint(RectTransform pad)
    {
        var hint = pad.AddHighlight("tutorial/hint_look", reach: 0, Alignment.MiddleCenter);
        // Just the ring child is switched off; the hint object itself stays as it was, and the
        // look step holds it as its finger.
        hint.Transform.Find("Ring")!.SceneObject.SetActive(false);
        return hint;
    }

    private static SceneObject Step(SceneObject root, string name) => root.AddChild(name);

    /// <summary>
    /// Both text keys come from the one short key: "move" gives "abandoned/move" and
    /// "abandoned/move_radio", while tutorialDescription stays plain "move".
    /// </summary>
    private static ScenarioData Data(string key, int step) =>
        new() { localizationKey = $"abandoned/{key}", descriptionKey = $"abandoned/{key}_radio", tutorialStep = step, tutorialDescription = key };

    /// <summary>
    /// The object takes its name from the step's, as in "Walk to the car marker", and sits beside
    /// the step under the root.
    /// </summary>
    private static void Mark(SceneObject root, ScenarioManager manager, BaseScenario step, ScenarioMarker marker) =>
        root.AddChild($"{step.SceneObject.Name} marker").Add(new StepMarker { manager = manager, step = step, marker = marker });

    /// <summary>
    /// The component joins the box collider that AbandonedScene put on the same object. Each call
    /// adds another, so call it once for a trigger.
    /// </summary>
    private static ScenarioMoveCollider Trigger(Scene scene, string name) => Find(scene, name).SceneObject.Add(new ScenarioMoveCollider());

    /// <summary>
    /// Looks among the scene's roots, not their children, and throws if the name is missing or
    /// borne twice.
    /// </summary>
    private static Transform Find(Scene scene, string name) =>
        scene.Roots.Single(root => root.Name == name).Transform;
}
