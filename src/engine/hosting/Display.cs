namespace Talmora.Engine;

/// <summary>The picture the game is shown in. Screen positions are pixels from its bottom left corner.</summary>
public sealed class Display
{
    public static Display Current => GameHost.Current.Display;

    public Vector2 Size { get; set; } = new(1280, 720);

    public float Aspect => Size.X / Size.Y;

    public float PixelsPerInch { get; set; } = 96;

    /// <summary>What no notch or rounded corner covers: in a window, all of it.</summary>
    public Rect SafeArea => new(Vector2.Zero, Size);

    public int TargetFrameRate { get; set; } = 60;
}
