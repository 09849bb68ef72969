using Talmora.Desktop.Rendering;
using Talmora.Desktop.UI;

namespace Talmora.Desktop;

/// <summary>Draws a host's world and then its UI into the bound target, which has the size of the host's display.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly GameHost _host;
    private readonly WorldRenderer _world = new();
    private readonly UiRenderer _ui;
    private readonly Action _drawWorldUi;

    public FramePainter(GameHost host)
    {
        _host = host;
        _ui = new UiRenderer(host.Content.Files, _world.TextureOf);
        _drawWorldUi = _ui.DrawWorld;
    }

    public void Paint()
    {
        var size = _host.Display.Size;
        _ui.BeginFrame(_host.Canvases.BuildDrawList());
        _world.Draw(_host, (int)size.X, (int)size.Y, _ui.HasWorldQuads ? _drawWorldUi : null);
        _ui.DrawScreen(size);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }
}
