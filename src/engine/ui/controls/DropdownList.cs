/*
 * Builds the list as a separate root canvas: a clear backdrop over the whole screen, then a
 * clipped viewport holding one button per option. Rows call choose with their index and the
 * backdrop calls dismiss; both lead the dropdown to destroy the returned object. Everything is
 * measured in the new canvas's units from the field's bounds, so the canvas has to cover the
 * screen before the rest is placed.
 */
namespace Talmora.Engine.UI;

/// <summary>Builds the open list of a dropdown: a canvas of its own, whose backdrop takes every click beside the list.</summary>
internal static class DropdownList
{
    private const float TextMargin = 16;

    public static SceneObject Open(Dropdown dropdown, Action<int> choose, Action dismiss)
    {
        var screen = RectTransform.Create("Dropdown list");
        screen.SceneObject.Add(new Canvas { SortingOrder = int.MaxValue });
        // Canvas takes on its screen size and pose when enabled, and the measurements below depend
        // on both.
        Scene.Active.Add(screen.SceneObject);
        AddButton(screen.AddRect("Backdrop").Stretch(), Color.Clear, dismiss);

        // Converted through world space, as the dropdown's own canvas may have another scale or
        // origin.
        var field = dropdown.RectTransform.BoundsIn(screen);
        var shownRows = Math.Min(dropdown.Options.Count, dropdown.MaxShownRows);
        var viewport = AddViewport(screen, field, field.Height * shownRows);
        var rows = viewport.AddRect("Rows").Pin(Alignment.UpperLeft, field.Size * new Vector2(1, dropdown.Options.Count));
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var row = rows.AddRect(option).Pin(Alignment.UpperLeft, field.Size, new Vector2(0, -index * field.Height));
            AddButton(row, index == dropdown.Value ? dropdown.ChosenRowColor : dropdown.RowColor, () => choose(index));
            AddText(row, option, dropdown.Caption);
        }

        // Puts the chosen row near the middle without leaving blank space at either end. With 20
        // options and 7 shown, value 10 starts at row 7, value 1 at row 0 and value 19 at row 13.
        var firstRow = Math.Clamp(dropdown.Value - shownRows / 2, 0, dropdown.Options.Count - shownRows);
        // Raising the rows by whole heights pushes the earlier ones out above the viewport.
        rows.AnchoredPosition = new Vector2(0, firstRow * field.Height);
        viewport.SceneObject.Add(new ScrollView { Content = rows, IsElastic = false, WheelStep = field.Height });
        return screen.SceneObject;
    }

    /// <summary>Below the field if there is room, else above it.</summary>
    private static RectTransform AddViewport(RectTransform screen, Rect field, float height)
    {
        // Y grows upwards. With the screen's bottom at -540, a field from -500 to -460 and a
        // height of 280, the list would end at -780, so its top goes to -460 + 280 = -180, capped
        // at the screen's top.
        var top = field.Min.Y - height >= screen.Rect.Min.Y ? field.Min.Y : MathF.Min(field.Max.Y + height, screen.Rect.Max.Y);
        var viewport = screen.AddRect("List").Pin(Alignment.UpperLeft, new Vector2(field.Width, height));
        // The pivot is the upper left corner, so this position sets that corner directly, in the
        // space the field was measured in.
        viewport.LocalPosition = new Vector3(field.Min.X, top, 0);
        viewport.SceneObject.Add<ClipArea>();
        return viewport;
    }

    private static void AddButton(RectTransform rect, Color color, Action onClick)
    {
        // The image goes in before the button, because a control without a target looks for a
        // graphic on its own object when it is created.
        rect.SceneObject.Add(new Image { Color = color });
        rect.SceneObject.Add<Button>().Clicked.Bind(onClick);
    }

    private static void AddText(RectTransform row, string text, Label style) =>
        row.AddRect("Text").Stretch(new Insets(TextMargin, 0)).SceneObject.Add(new Label
        {
            Text = text,
            Font = style.Font,
            FontSize = style.FontSize,
            MinFontSize = style.MinFontSize,
            Color = style.Color,
            Alignment = style.Alignment,
        });
}
