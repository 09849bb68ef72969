/*
 * Checks that an overlay freezes the game beneath it, takes over its input and gives both back
 * when closed. The constructor builds a game of one screen-wide button and a Witness that records
 * clicks, frames, pauses and focus changes; Show queues a Sheet with a Done button. Shown overlays
 * take effect with a step, so tests step between an action and the check of its result. The
 * witness's list doubles as a record of order.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Overlays;

public sealed class OverlayTests : IDisposable
{
    private readonly Witness _witness = new();
    private readonly Play _game;

    public OverlayTests() => _game = Play.In(scene =>
    {
        var canvas = RectTransform.Create("Game");
        // The game's canvas claims the highest order there is, and an overlay must still be drawn
        // and clicked above it.
        canvas.SceneObject.Add(new Canvas { SortingOrder = int.MaxValue });
        canvas.SceneObject.Add(_witness);
        // Covers the screen, so a click that leaks through the overlay is heard wherever it lands.
        AddButton(canvas.AddRect("Fire").Stretch(), () => _witness.Heard.Add("click"));
        scene.Add(canvas.SceneObject);
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_stands_still_while_the_overlay_counts_real_time()
    {
        GameTime.Scale = 0.5f;
        // Waits for one unscaled second. It is still running after two real ones, since the game's
        // unscaled clock is frozen as well.
        var routine = _witness.StartRoutine(new[] { Wait.UnscaledSeconds(1) }.GetEnumerator());
        var before = (GameTime.Now, GameTime.UnscaledNow, GameTime.Frame, _witness.Frames);
        var sheet = Show();
        // Work posted now must be held back until the game runs again.
        _game.Host.Post(() => _witness.Heard.Add("mail"));

        _game.Wait(2);

        // The sheet counts two full seconds in spite of the scale of 0.5.
        Assert.Equal(2, sheet.SecondsShown, 0.01f);
        Assert.Equal(before, (GameTime.Now, GameTime.UnscaledNow, GameTime.Frame, _witness.Frames));
        Assert.Equal(["focus False", "pause True"], _witness.Heard);

        _game.Click("Done").Step();

        // Closing undoes the freeze in reverse order, and the held work comes after it. The game
        // gets one frame from this step.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "mail"], _witness.Heard);
        Assert.Equal(before.Frames + 1, _witness.Frames);
        Assert.True(routine.IsRunning);
        Assert.True(sheet.IsDestroyed);
    }

    [Fact]
    public void Held_keys_are_released_and_the_cursor_is_lent()
    {
        var input = _game.Host.Input;
        input.IsCursorCaptured = true;
        _game.KeyDown(Key.W);
        Show();

        // The loan begins with the step after Show; the game's wish for a captured cursor is kept
        // and returns on closing.
        Assert.False(_game.Step().Host.Input.IsCursorCaptured);
        _game.KeyDown(Key.Escape).Step();

        Assert.Null(_game.Host.Overlays.Shown);
        Assert.True(input.IsCursorCaptured);
        Assert.True(input.WentUp(Key.W));
        // W went up without a key-up report, and the Escape that closed the sheet must not reach
        // the game as a press of its own.
        Assert.False(input.IsHeld(Key.W) || input.IsHeld(Key.Escape) || input.WentDown(Key.Escape));
    }

    [Fact]
    public void No_click_reaches_the_game_beneath()
    {
        // Pressed on the game's button before the overlay shows, released beneath it, then clicked
        // again: neither may count.
        _game.PointAt(new Vector2(10)).KeyDown(Key.MouseLeft);
        Show();

        _game.Step().KeyUp(Key.MouseLeft).Press(Key.MouseLeft).Click("Done").Step();
        Assert.DoesNotContain("click", _witness.Heard);

        // The same button works after closing, which proves that the silence before was the
        // overlay's doing.
        _game.Click("Fire");
        Assert.Contains("click", _witness.Heard);
    }

    [Fact]
    public void The_window_cannot_wake_the_game_beneath_an_overlay()
    {
        var sheet = Show();
        _game.Step();
        _witness.Heard.Clear();

        _game.Host.SetPaused(true);
        _game.Host.SetPaused(false);
        _game.Host.SetFocused(false);
        Assert.Empty(_witness.Heard);

        // The window lost focus in the meantime, so closing ends the pause but must not announce
        // focus.
        sheet.Close();
        _game.Step();
        Assert.Equal(["pause False"], _witness.Heard);
    }

    [Fact]
    public void Overlays_take_turns()
    {
        // Both are asked for in the same frame; the second waits until the first has been closed.
        var (first, second) = (Show(), Show());

        Assert.Same(first, _game.Step().Host.Overlays.Shown);
        Assert.Same(second, _game.Click("Done").Step().Host.Overlays.Shown);
        Assert.Null(_game.Click("Done").Host.Overlays.Shown);
    }

    private static Button AddButton(RectTransform rect, Action onClick)
    {
        rect.SceneObject.Add<Image>();
        var button = rect.SceneObject.Add<Button>();
        button.Clicked.Bind(onClick);
        return button;
    }

    /// <summary>
    /// The button is made before the sheet exists, so its handler looks the sheet up when clicked.
    /// Done also serves as the Escape button.
    /// </summary>
    private static Sheet Show()
    {
        var root = RectTransform.Create("Sheet").Stretch();
        var done = AddButton(root.AddRect("Done").Pin(Alignment.MiddleCenter, new Vector2(200)), () => root.Require<Sheet>().Close());
        return OverlaySystem.Current.Show(root.SceneObject.Add(new Sheet { EscapeButton = done }));
    }

    private sealed class Sheet : Overlay;

    private sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnPause(bool isPaused) => Heard.Add($"pause {isPaused}");

        protected override void OnFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");
    }
}
