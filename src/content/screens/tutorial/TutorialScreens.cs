using Game.Scenario;
using QelTools;
using Shooter.UI;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.Tools;

namespace Talmora.Content.Screens;

/// <summary>
/// What the tutorial puts on the HUD: the task panel under the level bar, the radio panel at the top, the marker that
/// points the way, and the amber outlines that single out a control, each with a line that names its key.
/// </summary>
public static class TutorialScreens
{
    /// <summary>
    /// The panels' width leaves room beside them, at 16:9 and narrower, for the backpack between them and the coins.
    /// </summary>
    private const float PanelWidth = 560, TaskHeight = 120, RadioHeight = 104, MarkerSize = 64, HintWidth = 360, HintHeight = 44;

    /// <summary>Below the level bar.</summary>
    private const float TaskTop = Theme.Margin + 72 + Theme.Gap;

    /// <summary>
    /// How far, in canvas units, the marker keeps from the screen's edge, its distance included: far enough that, pinned
    /// to the bottom for a target at the player's feet, it stands clear above the needs and the health bar.
    /// </summary>
    private const float MarkerInset = 160;

    /// <summary>What the HUD shows along its bottom edge, under the place of a marker pinned there.</summary>
    private static readonly string[] BottomReadouts = ["Health", "Needs", "Quick slots"];

    private static readonly string[] HighlightParts = ["Ring", "Hint"];

    /// <summary>Seconds of the text's fades, and of the finished task's flash.</summary>
    private const float FadeSeconds = 0.3f, FlashSeconds = 0.45f;

    extension(RectTransform hud)
    {
        /// <summary>The running step's task, below the level bar.</summary>
        public UiScenario AddTaskPanel(ScenarioManager manager)
        {
            var root = hud.AddRect("Task panel").At(Alignment.UpperLeft, PanelWidth, TaskHeight, Theme.Margin, -TaskTop);
            root.SceneObject.Add(new Canvas());
            var background = root.AddImage("Background", "ui/rounded", Theme.Panel.WithAlpha(0.78f));
            var point = root.AddImage("Bullet", "ui/disc", Theme.Accent).At(Alignment.UpperLeft, 16, 16, 20, -22);
            var caption = root.AddText("tutorial/task", TextStyle.Caption with { Color = Theme.Accent })
                .At(Alignment.UpperLeft, PanelWidth - 64, 32, 48, -12);
            var text = root.AddLabel("Task", TextStyle.Strong.Shadowed with { Size = 26 }).Filling(new Insets(48, 44, 16, 8));
            text.MinFontSize = 18;
            var textObject = text.SceneObject;
            return root.SceneObject.Add(new UiScenario
            {
                scenarioManager = manager,
                background = background.SceneObject,
                mainText = text,
                taskText = caption.SceneObject,
                pointObject = point.SceneObject,
                showTween = textObject.AddTweener(FadeSeconds, Curve.EaseOut, Transitions.Fading(0, 1)),
                hideTween = textObject.AddTweener(FadeSeconds, Curve.EaseInOut, Transitions.Fading(1, 0)),
                colorTween = textObject.AddTweener(FlashSeconds, Curve.EaseOut, new TweenData(Tween.Color) { fromColor = Theme.Good, toColor = Theme.Accent }),
                hideAllTween = root.SceneObject.AddTweener(FadeSeconds, Curve.EaseInOut, Transitions.Fading(1, 0)),
            });
        }

        /// <summary>The voice on the radio, under the task.</summary>
        public UiScenarioDescription AddRadioPanel(ScenarioManager manager)
        {
            var root = hud.AddRect("Radio panel").At(Alignment.UpperLeft, PanelWidth, RadioHeight, Theme.Margin, -TaskTop - TaskHeight - Theme.Gap);
            root.SceneObject.Add(new Canvas());
            var face = root.AddRect("Face").Stretch();
            face.SceneObject.AddMissingComponent<CanvasGroup>();
            var background = face.AddImage("Background", "ui/rounded", Theme.Panel.WithAlpha(0.82f));
            var radio = face.AddIcon("Radio", "icons/radio", Theme.Accent).At(Alignment.MiddleLeft, 64, 64, 24, 0);
            var text = face.AddLabel("Message", TextStyle.Body.Shadowed with { Size = 24 }).Filling(new Insets(104, 12, 20, 12));
            text.MinFontSize = 18;
            return root.SceneObject.Add(new UiScenarioDescription
            {
                scenarioManager = manager,
                background = background.SceneObject,
                mainText = text,
                radioImage = radio.SceneObject,
                showTween = face.SceneObject.AddTweener(FadeSeconds, Curve.EaseOut, Transitions.Fading(0, 1)),
                hideTween = face.SceneObject.AddTweener(FadeSeconds, Curve.EaseInOut, Transitions.Fading(1, 0)),
            });
        }

        /// <summary>
        /// A marker that shows the way from the player to the target while it is shown. It hangs <paramref name="height"/>
        /// metres over the target's foot, above what it marks: at the foot it would sink into the status bar when the
        /// player stands close.
        /// </summary>
        public ScenarioMarker AddScenarioMarker(string name, Transform player, Transform target, float height)
        {
            var view = hud.AddRect($"{name} view").At(Alignment.LowerLeft, MarkerSize, MarkerSize);
            view.Pivot = new Vector2(0.5f);
            view.AddImage("Ring", "ui/disc", Theme.Panel.WithAlpha(0.7f));
            var icon = view.AddIcon("Icon", "icons/marker", Theme.Accent).Filling(10);
            var distance = view.AddLabel("Distance", TextStyle.Figure with { Size = 22 }).At(Alignment.LowerCenter, 120, 28, 0, -30);
            distance.Alignment = Alignment.MiddleCenter;
            distance.Wraps = false;
            var marker = hud.AddRect(name).SceneObject.Add(new ScenarioMarker
            {
                uiMarker = view.SceneObject.Add(new UiScenarioMarker { rectTransform = view, text = distance, iconImage = icon }),
                characterTransform = player,
                targetTransform = target.SceneObject.AddChild($"{name} point", Vector3.Up * height).Transform,
                icon = new Sprite("icons/marker"),
                outOfSightOffset = MarkerInset,
                // Slid off a highlight along the bottom edge, the marker's distance would land on the health figure.
                keptClear = [.. BottomReadouts.Select(hud.Find).OfType<RectTransform>()],
            });
            return marker;
        }
    }

    extension(RectTransform control)
    {
        /// <summary>
        /// A pulsing amber outline round the control, hidden until a step shows it, with a line beside it that names the key:
        /// a ring round a round or square control, a rounded frame round a wide one.
        /// </summary>
        /// <param name="side">Where the line goes, clear of the controls round this one: above, below, left or right.</param>
        public SceneObject AddHighlight(string? hintKey = null, float reach = 10, Alignment side = Alignment.UpperCenter)
        {
            var highlight = control.AddRect("Tutorial highlight").Filling(-reach);
            var ring = highlight.AddRect("Ring").Stretch().SceneObject.Add(new HighlightOutline { Color = Theme.Accent, IsHitTarget = false });
            var pulse = ring.SceneObject.AddTweener(0.7f, Curve.EaseInOut, Transitions.Scaling(1, 1.12f), Transitions.Fading(1, 0.45f));
            (pulse.AnimType, pulse.PlayOnEnable) = (QelTweener.AnimTypeEnum.PingPong, true);
            if (hintKey is not null)
            {
                var hint = highlight.AddRect("Hint").At(side, HintWidth, HintHeight, Outwards(side).X, Outwards(side).Y);
                hint.AddImage("Background", "ui/rounded", Theme.Panel.WithAlpha(0.85f));
                var text = hint.AddText(hintKey, TextStyle.Strong.Centred.Shadowed with { Size = 22 }).Filling(new Insets(8, 4));
                text.Wraps = false;
                text.MinFontSize = 14;
            }

            highlight.SceneObject.SetActive(false);
            control.SceneObject.GetInParents<CapturedCursorFade>(includeInactive: true)?.KeepBrightWhileShown(highlight.SceneObject);
            return highlight.SceneObject;
        }
    }

    extension(ScenarioMarker marker)
    {
        /// <summary>
        /// Keeps the marker off the rings and key lines of the highlights whenever they show: pinned to the border it would
        /// otherwise slide across the controls along the edges and the lines that name their keys.
        /// </summary>
        public void KeepClearOf(IEnumerable<SceneObject?> highlights) => marker.keptClear.AddRange(highlights.OfType<SceneObject>()
            .SelectMany(static highlight => HighlightParts.Select(highlight.Transform.Find)).OfType<RectTransform>());

        /// <summary>
        /// Keeps the marker off the task and radio panels while they show: pinned to the left border for a target behind
        /// the player and to his left, it would otherwise cover what the step asks.
        /// </summary>
        public void KeepClearOf(UiScenario task, UiScenarioDescription radio) => marker.keptClear.AddRange(Backgrounds(task, radio));
    }

    extension(UIInventory backpack)
    {
        /// <summary>
        /// Opened while the tutorial speaks, the backpack stands right of the task and radio panels, which stay in front of
        /// it: the step that asks for the backpack is read while it is done.
        /// </summary>
        public void KeepClearOf(UiScenario task, UiScenarioDescription radio) => backpack.SceneObject.Add(new UIClearOfPanels
        {
            _panel = (RectTransform)backpack.Transform.Find("Panel")!,
            _keptClear = Backgrounds(task, radio),
            _raised = [task.Require<Canvas>(), radio.Require<Canvas>()],
            _gap = Theme.Gap,
        });
    }

    private static List<RectTransform> Backgrounds(UiScenario task, UiScenarioDescription radio) =>
        [.. ((Transform?[])[task.Transform.Find("Background"), radio.Transform.Find("Face/Background")]).OfType<RectTransform>()];

    /// <summary>From the ring's edge to the line's near edge.</summary>
    private static Vector2 Outwards(Alignment side) => side switch
    {
        Alignment.MiddleLeft => new(-HintWidth - Theme.Gap, 0),
        Alignment.MiddleRight => new(HintWidth + Theme.Gap, 0),
        Alignment.LowerCenter => new(0, -HintHeight - Theme.Gap),
        _ => new(0, HintHeight + Theme.Gap),
    };
}
