using Talmora.Engine.UI;
using Template.FlyingText.Core;
using Template.FlyingText.Damage;
using Template.HealthImpl;
using Template.HealthImpl.UI;
using Template.Tools;
using Template.Tweens;

namespace Talmora.Content.Screens;

/// <summary>What stands in the world over something that can be hurt.</summary>
public static class HealthViews
{
    private const float MetresPerUnit = 0.005f;

    /// <summary>A number that pops up and drifts off to one side; each takes its own way, which spreads a volley out.</summary>
    public static Blueprint<UIFlyingText> DamageNumber { get; } = new(() =>
    {
        var root = RectTransform.Create("Damage").At(Alignment.MiddleCenter, 160, 72);
        var group = root.SceneObject.Add(new CanvasGroup());
        return root.SceneObject.Add(new UIFlyingText
        {
            _text = root.AddLabel("Amount", TextStyle.Figure.Centred with { Size = 56 }),
            _showTween = root.SceneObject.Add(Once(0.45f, Curve.EaseOut, new TweenTransform
            {
                Target = root,
                ToLocalPosition = new Vector3(GameRandom.Range(-70f, 70f), GameRandom.Range(30f, 80f), 0),
                TweenScale = true,
                FromLocalScale = new Vector3(0.5f),
            })),
            HideDelaySec = 0.2f,
            _hideTween = root.SceneObject.Add(Once(0.3f, Curve.Linear, new TweenAlpha { _invert = true, CanvasGroups = [group] })),
        });
    });

    /// <summary>A bar that shows for a while after each change, and the damage as flying numbers.</summary>
    /// <param name="height">Metres above the health's object.</param>
    public static Canvas AddOverheadView(this Health health, float height)
    {
        var root = RectTransform.Create("Overhead").At(Alignment.MiddleCenter, 160, 20);
        health.SceneObject.AddChild(root.SceneObject);
        (root.LocalPosition, root.LocalScale) = (Vector3.Up * height, new Vector3(MetresPerUnit));
        root.SceneObject.Add(new LookAtCamera { _invertDirection = true });
        AddHealthBar(root, health);
        AddDamageNumbers(root, health);
        return root.SceneObject.Add(new Canvas { IsInWorld = true });
    }

    private static void AddHealthBar(RectTransform root, Health health)
    {
        // The bar switches its own object, so the view that hides it sits on the one above.
        var holder = root.AddRect("Health").Stretch();
        holder.SceneObject.Add(new UIHealthBar
        {
            _health = health,
            _valueBar = holder.AddBar("Bar", Theme.Bad, health.MaxValue).Filling(),
            VisibilityMode = UIHealthBar.ShowHideMode.HideAfterTime,
        });
    }

    private static void AddDamageNumbers(RectTransform root, Health health)
    {
        var spawn = root.AddRect("Numbers").At(Alignment.MiddleCenter, 0, 0, y: 24);
        spawn.SceneObject.Add(new DamageFlyingText
        {
            _health = health,
            _flyingTextController = spawn.SceneObject.Add(
                new FlyingTextController { _textBlueprint = DamageNumber, _spawnPositionAndRoot = spawn }),
            TextColor = Theme.Text,
            CritTextColor = Theme.Accent,
        });
    }

    private static T Once<T>(float seconds, Curve curve, T tween) where T : TweenBase
    {
        (tween.PlayOnEnable, tween.PlayOnce, tween.IsPingPong) = (false, true, false);
        (tween.PeriodSec, tween.Curve) = (seconds, curve);
        return tween;
    }
}
