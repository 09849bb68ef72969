namespace Talmora.Engine.UI;

/// <summary>The canvases of a host.</summary>
public sealed class CanvasSystem
{
    private readonly DrawList _drawList = new();

    /// <summary>Describes the UI as it stands. Only a window needs this, so a frame does not do it by itself.</summary>
    public DrawList BuildDrawList() => _drawList;
}
