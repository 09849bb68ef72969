namespace Template.Tools;

/// <summary>Debug text, laid out on a grid of columns and lines over the screen. Sizes are whole pixels.</summary>
public static class IMGUITools
{
    public const int ColumnsInScreen = 5;
    public const float PaddingHorizontalRelativeToColumn = 0.25f;
    public const int LinesInScreen = 15;
    public const float PaddingVerticalRelativeToLine = 0.25f;

    public enum ScreenPosition { TopLeft }

    private static Vector2 Padding => new(PaddingHorizontalRelativeToColumn, PaddingVerticalRelativeToLine);

    private static Vector2 Cell => Vector2.Truncate(Display.Current.Size / (2 * Padding + new Vector2(ColumnsInScreen, LinesInScreen)));

    /// <summary>Counted from the screen's top left corner, with y running down.</summary>
    public static Rect GetRect(ScreenPosition screenPosition, int widthColumns = ColumnsInScreen, int heightLines = LinesInScreen) =>
        screenPosition == ScreenPosition.TopLeft
            ? new Rect(Vector2.Truncate(Padding * Cell), Cell * new Vector2(widthColumns, heightLines))
            : throw new NotImplementedException($"Screen position {screenPosition}");

    /// <summary>Shows a line for one frame, beneath those written before it.</summary>
    public static void Label(string message, int fontSize) => DebugText.Current.Write(message, fontSize);
}
