namespace Talmora.Desktop;

internal enum WindowKind
{
    /// <summary>Resizable, and in step with the monitor.</summary>
    Play,

    /// <summary>Of a fixed size, and never waiting for the monitor: for timing frames.</summary>
    Uncapped,

    /// <summary>Only there for its OpenGL context.</summary>
    Hidden,
}
