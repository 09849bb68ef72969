using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;

namespace Talmora.Tests.UI;

/// <summary>The game with one empty canvas, whose units are pixels, for the styled pieces to be added to.</summary>
public abstract class PiecesFixture : IDisposable
{
    protected PiecesFixture() =>
        Game = Play.In(scene => Screen = scene.AddCanvas("Screen"), new PlaySettings { WindowSize = Canvas.ReferenceSize });

    protected Play Game { get; }
    protected RectTransform Screen { get; private set; } = null!;

    public void Dispose() => Game.Dispose();

    /// <summary>Wires a piece before it comes alive, as a scene does.</summary>
    protected T Add<T>(Func<RectTransform, T> build)
    {
        var holder = Screen.AddRect("Holder").Stretch().Hidden();
        var piece = build(holder);
        holder.SceneObject.SetActive(true);
        Game.Step();
        return piece;
    }
}
