using Talmora.Engine.UI;
using Template.DragSlots;

namespace Talmora.Content.Screens;

/// <summary>The cells of a grid, and the tiles that are dragged between them.</summary>
public static class Slots
{
    extension(RectTransform parent)
    {
        /// <summary>Plain holders named "Slot 0" and so on. They only report a drop.</summary>
        public DragContentHolder[] AddSlotGrid(string name, int columns, int count)
        {
            var grid = parent.AddRect(name).Stretch().AsGrid(columns);
            return [.. Enumerable.Range(0, count).Select(index => grid.AddRect($"Slot {index}").AsSlot(new DragContentHolder()))];
        }

        public T AsSlot<T>(T holder) where T : DragContentHolder
        {
            parent.Surface("ui/slot").At(Alignment.MiddleCenter, Theme.SlotSize, Theme.SlotSize);
            return parent.SceneObject.Add(holder);
        }

        /// <summary>A plain content with a picture and, if given one, a figure in its corner.</summary>
        public DragContent AddTile(string name, string sprite, string figure = "")
        {
            var tile = parent.AddRect(name);
            tile.AddTileIcon(sprite);
            tile.AddTileFigure(figure);
            return tile.AsTile(new DragContent());
        }

        /// <summary>Makes the rectangle a tile that is lifted above its screen while it is dragged.</summary>
        public T AsTile<T>(T content) where T : DragContent
        {
            parent.Surface("ui/tile").At(Alignment.MiddleCenter, Theme.SlotSize, Theme.SlotSize);
            content._canvas = parent.SceneObject.Add<Canvas>();
            content._canvasGroup = parent.SceneObject.Add<CanvasGroup>();
            content._alphaWhileDragging = 0.85f;
            return parent.SceneObject.Add(content);
        }

        public Image AddTileIcon(string? sprite = null) => parent.AddIcon("Icon", sprite).Filling(12);

        public Label AddTileFigure(string text = "") =>
            parent.AddLabel("Figure", TextStyle.Figure with { Alignment = Alignment.LowerRight }, text).Filling(new Insets(10, 6));

        /// <summary>The mark of the chosen tile or card. It starts hidden.</summary>
        public Image AddSelectionFrame() => parent.AddImage("Selection", "ui/frame", Theme.Accent).Hidden();
    }
}
