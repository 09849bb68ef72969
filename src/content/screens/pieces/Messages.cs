/*
 * Builds three ways of showing short text: a single message, a queue of them, and floating ones
 * made from a blueprint. The first two share AddBanner, which returns the label inside a hidden
 * banner, and they take the label's parent as their holder. The floating ones animate themselves
 * with one tweener that runs two tracks.
 */
using Korvane.Common.UI;
using QelTools;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>Passing words to the player. None of them stops a pointer.</summary>
public static class Messages
{
    private const float FloatSeconds = 1.5f;
    private const float FloatRise = 72;

    /// <summary>Rises from where it is put, and fades at the end.</summary>
    public static Blueprint<UIFloatingMessage> FloatingText { get; } = new(() =>
    {
        var root = RectTransform.Create("Floating message").At(Alignment.MiddleCenter, 800, 96);
        var label = root.AddLabel("Text", TextStyle.Heading.Centred.Shadowed);
        // The left edge of 0.7 starts the fade 1.05 s into the 1.5 s, so the text stays whole
        // until then.
        var fade = Transitions.Fading(1, 0);
        (fade.overrideScopes, fade.leftEdge, fade.fillEmpty) = (true, 0.7f, true);
        // The label moves within its root, so the root can be placed freely.
        var rise = new TweenData(Tween.Position) { toVector3 = Vector3.Up * FloatRise, overrideCurve = true, curve = Curve.EaseOut };
        label.SceneObject.Add(new QelTweener { Duration = FloatSeconds, TweenDataList = [rise, fade] });
        return root.SceneObject.Add(new UIFloatingMessage { message = label });
    });

    extension(RectTransform parent)
    {
        /// <summary>A message that is centred on its own rectangle.</summary>
        public UIMessage AddMessage(string name)
        {
            // The component sits above the banner, so it stays active while the banner is hidden.
            var root = parent.AddRect(name);
            var label = root.AddBanner();
            return root.SceneObject.Add(new UIMessage { holder = label.SceneObject.Parent!, message = label });
        }

        /// <summary>Shows its messages in the upper middle of the parent.</summary>
        public UIMessagesQueue AddMessageQueue(string name)
        {
            // A point 176 below the parent's top edge, on which the banner is centred.
            var root = parent.AddRect(name).At(Alignment.UpperCenter, 0, 0, y: -176);
            var label = root.AddBanner();
            return root.SceneObject.Add(new UIMessagesQueue { holder = label.SceneObject.Parent!, message = label });
        }

        public UIFloatingMessagesManager AddFloatingMessages(string name)
        {
            var holder = parent.AddRect(name).Stretch();
            return holder.SceneObject.Add(new UIFloatingMessagesManager { holder = holder, messageBlueprint = FloatingText });
        }

        // The label must remain a direct child of the banner, because callers reach the banner
        // through its parent. The side padding leaves 768 of the 1040 units for text.
        private Label AddBanner() => parent.AddImage("Banner", "ui/banner").Hidden().RectTransform
            .At(Alignment.MiddleCenter, 1040, 0).AsColumn(padding: new Insets(136, 20)).Hugging().FadingIn()
            .AddLabel("Text", TextStyle.Body.Centred.Shadowed with { Size = 32 });
    }
}
