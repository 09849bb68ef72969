/*
 * Builds the layers drawn across the HUD canvas and ties them to the player through handler
 * components that hold the tweeners. Aim puts up the crosshair and the reload progress; Overlays
 * then adds the hit borders, the full tint, the death overlay and the waking fade. Both read the
 * character's health or weapon controller while they build, so those must be set before the HUD is
 * made.
 */
using QelTools;
using Shooter;
using Shooter.UI;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.Tools;

namespace Talmora.Content.Blueprints;

// What lies over the whole view: the crosshair, the flashes of a hit, death and waking.
public static partial class HudBlueprint
{
    /// <summary>
    /// Height of the top and bottom borders, and width of the side ones.
    /// </summary>
    private const float BorderDepth = 160;

    /// <summary>Up at once, then slowly away: a flash that ends where it began.</summary>
    private static readonly Curve Flare = Curve.Straight((0, 0), (0.12f, 1), (1, 0));

    private static void Aim(RectTransform canvas, Character character)
    {
        var cross = canvas.AddRect("Crosshair").At(Alignment.MiddleCenter, 12, 12);
        cross.AddImage("Dot", "ui/disc", Theme.Text.WithAlpha(0.85f)).Filling();
        var crosshair = cross.SceneObject.Add(new UICrosshair
        {
            showTweener = cross.SceneObject.AddTweener(0.12f, Curve.EaseOut, Transitions.Fading(0, 1)),
        });
        cross.SceneObject.AddMissingComponent<CanvasGroup>();
        // Puts the tween at its end, where the fade from 0 to 1 leaves the crosshair fully visible
        // from the start.
        crosshair.showTweener.SetProgress(1);
        character.SceneObject.Add(new CrosshairHandler { crosshair = crosshair, weaponController = character.weaponController });
        canvas.AddReloadProgress(character.weaponController).SceneObject.SetActive(true);
    }

    private static void Overlays(RectTransform canvas, Character character)
    {
        var borders = canvas.AddRect("Hit borders").Stretch();
        // The handler sits on the character while its images sit on the canvas, so the tweeners
        // are its only link to them.
        character.SceneObject.Add(new HitBorders
        {
            health = character.Health,
            borderUp = Flash(borders.AddImage("Up", "ui/shadow", Theme.Bad).AlongTop(BorderDepth).RectTransform),
            borderDown = Flash(borders.AddImage("Down", "ui/shadow", Theme.Bad).AlongBottom(BorderDepth).RectTransform),
            borderRight = Flash(borders.AddImage("Right", "ui/shadow", Theme.Bad).At(Alignment.MiddleRight, BorderDepth, 0).Tall().RectTransform),
            borderLeft = Flash(borders.AddImage("Left", "ui/shadow", Theme.Bad).At(Alignment.MiddleLeft, BorderDepth, 0).Tall().RectTransform),
            full = Flash(borders.AddImage("Full", null, Theme.Bad.WithAlpha(0.35f)).Filling().RectTransform),
        });
        canvas.AddDeathOverlay(character.Health);
        var fade = canvas.AddImage("Waking", null, Color.Black).Filling();
        fade.SceneObject.Add(new UICharacterRevive
        {
            character = character,
            fadeScreen = fade,
            tweener = fade.SceneObject.AddTweener(1.5f, Curve.EaseInOut, Transitions.Fading(1, 0)),
        });
        fade.SceneObject.AddMissingComponent<CanvasGroup>();
    }

    /// <summary>Flares up and fades, starting hidden.</summary>
    private static QelTweener Flash(RectTransform border)
    {
        border.SceneObject.AddMissingComponent<CanvasGroup>();
        // The flare peaks at 0.12 of the 0.6 seconds, so the border reaches 0.8 after about 0.07
        // seconds and spends the rest fading out.
        return border.SceneObject.AddTweener(0.6f, Flare, Transitions.Fading(0, 0.8f));
    }
}
