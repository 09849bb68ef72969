using Talmora.Engine.UI;

namespace Template.Tools;

public static class ScrollViewExtensions
{
    extension(ScrollView scroll)
    {
        public bool IsScrollRequired() => Vector2.GreaterThanAny(scroll.InViewport(scroll.Content).Size, scroll.Viewport.Size);

        /// <summary>Brings the element as near to the middle of the viewport as the content's edges allow.</summary>
        public void JumpToElement(RectTransform element)
        {
            if (!scroll.IsScrollRequired())
                return;

            scroll.StopMovement();
            scroll.PlaceContent(scroll.GetContentPositionToFitElement(element).WithZ());
        }

        /// <summary><see cref="JumpToElement"/> as a glide over some seconds of unscaled time.</summary>
        public IEnumerator MoveToElement(RectTransform element, float time, Curve? curve = null)
        {
            scroll.StopMovement();
            if (!scroll.IsScrollRequired())
                yield break;

            var (start, target) = (scroll.Content.LocalPosition, scroll.GetContentPositionToFitElement(element).WithZ());
            var easing = curve ?? Curve.EaseInOut;
            yield return SimpleTween.Tween(time, Step, useUnscaledTime: true);
            scroll.ValueChanged.Invoke(scroll.NormalizedPosition);

            void Step(float progress) => scroll.PlaceContent(Vector3.LerpClamped(start, target, easing.Evaluate(progress)));
        }

        /// <summary>The content's local position that centres the element, as far as the content's edges allow.</summary>
        public Vector2 GetContentPositionToFitElement(RectTransform element)
        {
            var (content, viewport) = (scroll.InViewport(scroll.Content), scroll.Viewport.Rect);
            var (wanted, limit) = (content.Center - scroll.InViewport(element).Center, (content.Size - viewport.Size) / 2);
            var offset = new Vector2(Maths.Clamp(wanted.X, -limit.X, limit.X), Maths.Clamp(wanted.Y, -limit.Y, limit.Y));
            return scroll.Content.LocalPosition.XY + viewport.Center + offset - content.Center;
        }

        /// <summary>The middle of the viewport lies on the element.</summary>
        public bool IsCenteredOnElement(RectTransform element)
        {
            var bounds = scroll.InViewport(element);
            return Vector2.LessThanAll(Vector2.Abs(bounds.Center - scroll.Viewport.Rect.Center), bounds.Size / 2);
        }

        public bool IsElementVisible(RectTransform element) => scroll.InViewport(element).Overlaps(scroll.Viewport.Rect);

        /// <summary>The element's rectangle in fractions of the content's.</summary>
        public Rect GetRect01RelativeToContent(RectTransform element)
        {
            var (bounds, content) = (element.GetRelativeRect(scroll.Content), scroll.Content.Rect);
            return Rect.Between(content.ShareAt(bounds.Min), content.ShareAt(bounds.Max));
        }

        private Rect InViewport(RectTransform element) => element.GetRelativeRect(scroll.Viewport);

        private void PlaceContent(Vector3 localPosition)
        {
            scroll.Content.LocalPosition = localPosition;
            scroll.ValueChanged.Invoke(scroll.NormalizedPosition);
        }
    }

    /// <summary>The element's rectangle in another's local space.</summary>
    public static Rect GetRelativeRect(this RectTransform element, RectTransform space) => element.BoundsIn(space);

    /// <summary>Fits the rectangle to its content and lays it out now, not at the end of the frame.</summary>
    public static void UpdateSize(this SizeFitter fitter)
    {
        fitter.Enabled = false;
        fitter.Fit(Axis.Vertical);
        fitter.Fit(Axis.Horizontal);
        fitter.RectTransform.RebuildLayout();
        fitter.Enabled = true;
    }
}
