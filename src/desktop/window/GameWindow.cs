using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using Talmora.Content;
using Talmora.Desktop.UI;

namespace Talmora.Desktop;

/// <summary>The native window and its OpenGL context. A process has one at a time.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int IconSize = 128 - 2 * Bitmap.Margin;

    private readonly Action<LogEntry> _log;

    // A field, because the collector cannot see that native code holds on to it.
    private readonly TraceCallback _trace;

    /// <summary>Opens the window, or else ends the process with a line that says why.</summary>
    public GameWindow(WindowKind kind, Action<LogEntry> log)
    {
        _log = log;
        _trace = OnTrace;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var trace = Marshal.GetFunctionPointerForDelegate(_trace);
        Raylib.SetTraceLogCallback((delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)trace);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | kind switch
        {
            WindowKind.Play => ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint,
            WindowKind.Hidden => ConfigFlags.HiddenWindow,
            _ => 0,
        });
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Talmora");
        Raylib.SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (kind == WindowKind.Play)
            SetIcon();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TraceCallback(TraceLogLevel level, nint format, nint arguments);

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 Size => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>GLFW's codes for an API, a version and a pixel format that are not to be had.</summary>
    [GeneratedRegex("^GLFW: (Error: (65542|65543|65545) |Failed to initialize Window)")]
    private static partial Regex NoOpenGl { get; }

    /// <summary>Shows what has been drawn. Raylib's own EndDrawing would also poll, and so swallow input.</summary>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        Raylib.SetTraceLogCallback(null);
    }

    private static void SetIcon()
    {
        using var rasteriser = new Rasteriser(GameContent.Files);
        var icon = rasteriser.Art("art/app/icon.svg", IconSize, IconSize);
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Format = PixelFormat.UncompressedR8G8B8A8,
                Mipmaps = 1,
            });
        }
    }

    private void OnTrace(TraceLogLevel level, nint format, nint arguments)
    {
        var message = Logging.GetLogMessage(format, arguments);
        _log(new LogEntry(level > TraceLogLevel.Warning ? LogLevel.Error : LogLevel.Warning, message));

        // After these Raylib carries on into a segmentation fault, and no exception can cross its frames.
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(Failure.Report("Cannot open a window: no display was found."));
        if (!Raylib.IsWindowReady() && NoOpenGl.IsMatch(message))
            Environment.Exit(Failure.Report("Cannot open a window: the graphics driver does not offer OpenGL 3.3."));
    }
}
