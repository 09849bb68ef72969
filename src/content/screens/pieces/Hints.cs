/*
 * Builds a speech bubble and a tooltip as hidden objects that fade in when they are activated.
 * Each method lays out the rectangles first and then hands them to a view component on the hidden
 * root. Text and placement are left to those components, so the sizes here are only starting
 * points.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Template.UIBubbles;

namespace Talmora.Content.Screens;

/// <summary>What appears beside something to explain it. Both start hidden and let pointers through.</summary>
public static class Hints
{
    private const float TooltipWidth = 480;
    /// <summary>
    /// How far a tail reaches out: the height of the wide one (40 by 22) and the width of the thin
    /// one (22 by 32).
    /// </summary>
    private const float TailLength = 22;

    extension(RectTransform parent)
    {
        /// <summary>A bubble that keeps within its parent.</summary>
        public UIBubble AddBubble(string name)
        {
            var area = parent.AddRect($"{name} area").Stretch(new Insets(Theme.Gap));
            // A point without size; the body and both tails hang on it and so move together.
            var root = area.AddRect(name).Hidden().At(Alignment.MiddleCenter, 0, 0).FadingIn();
            var body = root.AddImage("Body", "ui/rounded", Theme.Text).At(Alignment.MiddleCenter, 0, 0).RectTransform
                .AsColumn(padding: new Insets(24, Theme.Gap)).Hugging();
            // The minimum height keeps a bubble with little text from shrinking below a control's
            // height, while Hugging lets it grow.
            return root.SceneObject.Add(new UIBubble
            {
                _displayArea = area,
                layoutRect = body,
                layoutGroup = body.Require<LineLayout>(),
                contentSizeFitter = body.Require<SizeFitter>(),
                layoutElement = body.SceneObject.Add(new LayoutElement { MinHeight = Theme.ControlHeight }),
                _text = body.AddLabel("Text", TextStyle.Body.Centred with { Color = Theme.Ink }),
                _line = body.AddImage("Line", null, Theme.Ink.WithAlpha(0.25f)).Sized(height: 2).RectTransform,
                tailWide = root.AddTail("ui/tail-wide", Alignment.UpperCenter, 40, TailLength),
                tailThin = root.AddTail("ui/tail-thin", Alignment.MiddleLeft, TailLength, 32),
            });
        }

        /// <summary>Its rectangle is a little larger than its plate, which so stands clear of what it is placed beside.</summary>
        public UITooltipView AddTooltip(string name)
        {
            // The padding of 8 on each side is the clearance: of the 480 units of width, 464 are
            // left for the plate.
            var root = parent.AddRect(name).Hidden().At(Alignment.MiddleCenter, TooltipWidth, 0)
                .AsColumn(padding: new Insets(8)).Hugging();
            var plate = root.AddRect("Plate").AsPanel("ui/note").AsColumn(8, new Insets(24, 20));
            var tooltip = root.SceneObject.Add(new UITooltipView
            {
                _hideTween = root.AddHideTween(),
                _itemName = plate.AddLabel("Title", TextStyle.Strong with { Color = Theme.Accent }),
                _itemDescription = plate.AddLabel("Description", TextStyle.Caption with { Size = 26, Color = Theme.Text }),
            });
            // FadingIn ensures the CanvasGroup that Require then finds. Neither tween is given a
            // panel, so neither carries the shielding track that would set BlocksHits again.
            root.FadingIn().Require<CanvasGroup>().BlocksHits = false;
            return tooltip;
        }

        private Image AddTail(string sprite, Alignment tip, float width, float height) =>
            parent.AddImage("Tail", sprite).At(tip, width, height);
    }
}
