/*
 * Sets up a running game with one root canvas, and gives UI tests short ways to build rectangles,
 * move pointers and read what is drawn. Box and Panel hang their rectangles under Screen unless
 * given a parent. The pointer methods report input and then step the game, so the controls have
 * reacted by the time they return.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

/// <summary>A canvas whose units are pixels, and a hand to work it with.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Game = new TestHost(new ContentLibrary { Files = new ContentFiles(typeof(CanvasFixture).Assembly) });
        // At the reference size the canvas is not scaled, so positions in tests serve both as
        // units and as pixels.
        Game.Host.Display.Size = Canvas.ReferenceSize;
        Screen = RectTransform.Create("Screen");
        Screen.SceneObject.Add<Canvas>();
        Scene.Active.Add(Screen.SceneObject);
    }

    protected TestHost Game { get; }
    protected RectTransform Screen { get; }
    protected InputState Input => Game.Host.Input;

    public void Dispose() => Game.Dispose();

    /// <summary>A rectangle placed from its parent's bottom left corner.</summary>
    protected RectTransform Box(float x, float y, float width, float height, RectTransform? parent = null, string name = "Box") =>
        (parent ?? Screen).AddRect(name).Pin(Alignment.LowerLeft, new Vector2(width, height), new Vector2(x, y));

    /// <summary>A box with a plain image, which pointers hit.</summary>
    protected RectTransform Panel(float x, float y, float width, float height, RectTransform? parent = null, string name = "Panel") =>
        Box(x, y, width, height, parent, name).SceneObject.Add<Image>().RectTransform;

    protected Quad[] Drawn() => Game.Host.Canvases.BuildDrawList().Screen.ToArray();

    protected void MoveMouse(float x, float y)
    {
        Input.ReportMousePosition(new Vector2(x, y));
        Game.Step();
    }

    /// <summary>
    /// Moves in a step of its own first, so the pointer already hovers over its target when the
    /// button goes down.
    /// </summary>
    protected void Press(float x, float y)
    {
        MoveMouse(x, y);
        Input.ReportKey(Key.MouseLeft, isDown: true);
        Game.Step();
    }

    /// <summary>
    /// Reports no position: the button comes up wherever the mouse was last moved.
    /// </summary>
    protected void Release()
    {
        Input.ReportKey(Key.MouseLeft, isDown: false);
        Game.Step();
    }

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected void Touch(int finger, PointerAction action, float x, float y)
    {
        Input.ReportTouch(finger, action, new Vector2(x, y));
        Game.Step();
    }

    protected static void AssertBounds(Rect expected, RectTransform actual)
    {
        Near.Equal(expected.Min, actual.WorldBounds.Min, 0.01f);
        Near.Equal(expected.Size, actual.WorldBounds.Size, 0.01f);
    }
}
