using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>Says where a piece of a screen goes, and hands the piece back.</summary>
public static class Placement
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Pins the piece to a point of its parent; +x is right and +y is up.</summary>
        public T At(Alignment point, float width, float height, float x = 0, float y = 0)
        {
            piece.SceneObject.RectTransform.Pin(point, new Vector2(width, height), new Vector2(x, y));
            return piece;
        }

        public T Filling(float margin = 0) => piece.Filling(new Insets(margin));

        public T Filling(Insets margin)
        {
            piece.SceneObject.RectTransform.Stretch(margin);
            return piece;
        }

        /// <summary>A strip as wide as its parent, along the top.</summary>
        public T AlongTop(float height, Insets margin = default) =>
            piece.Strip(1, new Vector2(margin.Left, -margin.Top - height), new Vector2(-margin.Right, -margin.Top));

        public T AlongBottom(float height, Insets margin = default) =>
            piece.Strip(0, margin.BottomLeft, new Vector2(-margin.Right, margin.Bottom + height));

        /// <summary>Fixes what is given of the piece's size in a row or a column.</summary>
        public T Sized(float? width = null, float? height = null)
        {
            var element = piece.Element;
            if (width is not null)
                (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, 0);
            if (height is not null)
                (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0);
            return piece;
        }

        /// <summary>Takes a share of the width that the rest of a row leaves over.</summary>
        public T Wide(float share = 1)
        {
            (piece.Element.MinWidth, piece.Element.PreferredWidth, piece.Element.FlexibleWidth) = (0, 0, share);
            return piece;
        }

        /// <summary>Takes a share of the height that the rest of a column leaves over.</summary>
        public T Tall(float share = 1)
        {
            (piece.Element.MinHeight, piece.Element.PreferredHeight, piece.Element.FlexibleHeight) = (0, 0, share);
            return piece;
        }

        /// <summary>Keeps its own place although its parent is a row or a column.</summary>
        public T Loose()
        {
            piece.Element.IsIgnored = true;
            return piece;
        }

        /// <summary>Grows and shrinks with what it holds: in height, and if asked in width too.</summary>
        public T Hugging(bool width = false)
        {
            piece.SceneObject.Add(new SizeFitter
            {
                Horizontal = width ? FitMode.PreferredSize : FitMode.Unconstrained,
                Vertical = FitMode.PreferredSize,
            });
            return piece;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            piece.SceneObject.SetActive(false);
            return piece;
        }

        private LayoutElement Element => piece.Get<LayoutElement>() ?? piece.SceneObject.Add<LayoutElement>();

        private T Strip(float level, Vector2 offsetMin, Vector2 offsetMax)
        {
            var rect = piece.SceneObject.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level));
            (rect.OffsetMin, rect.OffsetMax) = (offsetMin, offsetMax);
            return piece;
        }
    }
}
