/*
 * Plays the house through keys and mouse, as a person would, and checks walking, footsteps,
 * looking, crouching, the porch door and the backpack. Each test gets a fresh game, and most let
 * it run for half a second before taking a first reading. Results are mostly read from the
 * position and direction of the eyes, before and after the input. StepsHeardFor and MoveMouse
 * spread their work over many frames, because sounds and turns need time to happen.
 */
using Talmora.Content.Scenes.House;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Input;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content.Blueprints;

public sealed class PlayerInHouseTests : IDisposable
{
    // On its own the house runs itself, which starts the player.
    private readonly Play _game = Play.In(HouseScene.Name);

    public void Dispose() => _game.Dispose();

    private Transform Eyes => _game.Eyes;

    [Fact]
    public void W_walks_forward_and_the_player_stops_soon_after_it_is_let_go()
    {
        _game.Wait(0.5f);
        var (start, ahead) = (Eyes.Position, Eyes.Forward.Horizontal.Normalized);

        _game.Hold(Key.W, 1);
        var released = Eyes.Position;
        _game.Wait(0.3f);
        var stopped = Eyes.Position;
        _game.Wait(0.5f);

        // The dot product counts only the way made along the starting view, so sideways drift does
        // not help.
        Assert.InRange(Vector3.Dot(released - start, ahead), 2.5f, 5);
        // A short glide of up to 0.5 is allowed after the key is let go. Half a second later the
        // player must have stayed put to within 0.01.
        Assert.InRange(Vector3.Distance(stopped.Horizontal, released.Horizontal), 0, 0.5f);
        Assert.InRange(Vector3.Distance(Eyes.Position.Horizontal, stopped.Horizontal), 0, 0.01f);
    }

    [Fact]
    public void Footsteps_are_heard_while_walking_and_not_while_standing()
    {
        // Takes in the clips of every surface and of grass, so the test does not depend on what
        // the player walks on.
        HashSet<AudioClip> steps = [.. Footsteps.BySurface.Values.SelectMany(clips => clips), .. Footsteps.Grass];
        _game.Wait(0.5f);

        var standing = StepsHeardFor(seconds: 1, steps);
        // The key is held by hand rather than with Hold, because StepsHeardFor has to advance the
        // frames itself in order to listen.
        _game.KeyDown(Key.W);
        var walking = StepsHeardFor(seconds: 2, steps);
        _game.KeyUp(Key.W);

        Assert.Equal(0, standing);
        Assert.InRange(walking, 3, 8);
    }

    [Fact]
    public void The_mouse_turns_right_and_looks_up_as_it_is_moved()
    {
        _game.Wait(0.5f);
        var forward = Eyes.Forward;

        MoveMouse(new Vector2(300, 0));
        var turned = Eyes.Forward;
        MoveMouse(new Vector2(0, 200));

        // The sign of Y tells the direction: a look along +Z that turns towards +X gives a cross
        // product along +Y.
        Assert.True(Vector3.Cross(forward, turned).Y > 0.1f, $"{forward} to {turned} is no turn to the right");
        Assert.True(Eyes.Forward.Y > turned.Y + 0.1f, $"{turned} to {Eyes.Forward} does not look up");
    }

    [Fact]
    public void C_crouches_and_stands_up_again()
    {
        _game.Wait(0.5f);
        var standing = Eyes.Position.Y;

        _game.Press(Key.C).Wait(1);
        var crouching = Eyes.Position.Y;
        _game.Press(Key.C).Wait(1);

        Assert.InRange(standing - crouching, 0.5f, 0.8f);
        Assert.Equal(standing, Eyes.Position.Y, 0.02f);
    }

    [Fact]
    public void E_opens_the_porch_door_that_the_player_looks_at_and_it_swings_away_from_him()
    {
        var door = _game.Find(HouseScene.OuterDoor).Transform;
        var (handle, leaf) = (door.Find("Handle")!, door.Children[0]);
        // Taken before E is pressed, as the rest position from which the swing is measured.
        var shut = leaf.Rotation;

        _game.WalkTo(handle.Position, within: 1.4f).LookAt(handle.Position).Press(Key.E).Wait(1.5f);

        Assert.InRange(Quaternion.Angle(shut, leaf.Rotation), 80, 100);
        // Both places are taken relative to the door. A negative dot product puts them on opposite
        // sides: 1 in front and 0.5 behind give -0.5.
        var (opener, swung) = (Eyes.Position - door.Position, Play.MiddleOf(leaf.SceneObject) - door.Position);
        Assert.True(Vector3.Dot(opener.Horizontal, swung.Horizontal) < 0, $"The leaf swung to {swung}, towards the opener at {opener}");
    }

    [Fact]
    public void I_opens_the_backpack_with_a_free_cursor_and_Esc_closes_it_and_captures_again()
    {
        _game.Wait(0.5f);
        MoveMouse(new Vector2(10, 0));
        Assert.True(_game.Host.Input.IsCursorCaptured);

        _game.Press(Key.I).Wait(0.5f);
        Assert.True(_game.IsShown("Inventory screen"));
        Assert.False(_game.Host.Input.IsCursorCaptured);

        _game.Press(Key.Escape).Wait(0.5f);
        Assert.False(_game.IsShown("Inventory screen"));
        Assert.True(_game.Host.Input.IsCursorCaptured);
    }

    /// <summary>How many footsteps begin within the time.</summary>
    private int StepsHeardFor(float seconds, HashSet<AudioClip> steps)
    {
        var (heard, playing) = (0, new HashSet<AudioClip>());
        // Counts on 60 steps to the second.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _game.Step();
            var now = _game.Host.Audio.PlayingClips.Where(steps.Contains).ToHashSet();
            // A clip counts in the frame in which it joins the playing set, so a long one is not
            // counted again. The frames {a}, {a, b}, {b}, {a} give 3. A clip that restarts without
            // a silent frame between adds nothing.
            heard += now.Except(playing).Count();
            playing = now;
        }

        return heard;
    }

    private void MoveMouse(Vector2 pixels)
    {
        // Splits the way into ten equal moves, so 300 pixels arrive as 30 at a time. The wait
        // afterwards lets the view catch up before it is read.
        for (var step = 0; step < 10; step++)
            _game.MoveMouse(pixels / 10);
        _game.Wait(0.3f);
    }
}
