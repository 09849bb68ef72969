/*
 * Drives a whole player through falls, slides and stance changes and checks what its movement and
 * stance report. Each test gets a fresh, initialised rig 20 units up, whose landing heights gather
 * in one list. A test first places Floor and Root, then gives input and runs time before it
 * asserts. The floor box is 1 thick, so its centre goes 0.5 below the wanted surface.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Players;

public sealed class MovementTests : IDisposable
{
    private readonly PlayerRig _player;
    private readonly List<float> _landings = [];

    public MovementTests()
    {
        _player = new PlayerRig(at: new Vector3(0, 20, 0)).Init();
        _player.Movement.OnLanded += _landings.Add;
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 20)]
    [InlineData(3, -8)]
    public void Every_landing_tells_the_height_fallen_wherever_the_player_was_put(float drop, float floor)
    {
        // With floor -8 and drop 3 the player goes from 20 to -5, so a fall still counted from the
        // old place would report 28 instead of 3.
        _player.Floor.Transform.Position = new Vector3(0, floor - 0.5f, 0);
        _player.Root.Transform.Position = new Vector3(0, floor + drop, 0);
        // The location loads with time stopped, and the player is placed meanwhile.
        GameTime.Scale = 0;
        _player.Test.Step(5);
        GameTime.Scale = 1;
        _player.Test.Run(2);

        Assert.All(_landings, height => Assert.Equal(drop, height, 0.15f));
        // A drop of 3 must land exactly once; with no drop the count is left open and only the
        // heights near 0 matter.
        Assert.Equal(drop > 0 ? 1 : _landings.Count, _landings.Count);
        Assert.Equal(floor, _player.Root.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Walking_off_a_ledge_lands_once_with_its_height()
    {
        // The upper floor now ends at z 5 with its top at 20, and the lower box has its top at 17:
        // one unit to walk, then a fall of 3.
        _player.Floor.Transform.Position = new Vector3(0, 19.5f, -45);
        _player.Test.Spawn(new BoxCollider { Size = new Vector3(100, 1, 100) }, new Vector3(0, 16.5f, 0));
        _player.Root.Transform.Position = new Vector3(0, 20, 4);
        _player.Test.Run(0.5f);
        // Settling after being placed may count as a landing, and Assert.Single must see only the
        // ledge.
        _landings.Clear();

        _player.Input.Move = new Vector2(0, 1);
        _player.Test.Run(3);

        // The capsule rounds the edge before it falls free.
        Assert.Equal(3, Assert.Single(_landings), 0.2f);
    }

    [Fact]
    public void Without_input_the_player_slides_on_and_stops_in_the_time_its_deceleration_gives()
    {
        (_player.Movement.acceleration, _player.Movement.deceleration) = (100, 1);
        _player.Root.Transform.Position = new Vector3(0, 0, 0);
        _player.Floor.Transform.Position = new Vector3(0, -0.5f, 0);
        _player.Input.Move = new Vector2(1, 0);
        _player.Test.Run(1);
        Assert.Equal(4, _player.Movement.Speed, 0.1f);

        _player.Input.Move = Vector2.Zero;
        // From 4 at a deceleration of 1, two seconds leave 2, and the full stop needs 4 of the 4.2
        // seconds.
        _player.Test.Run(2);
        Assert.Equal(2, _player.Movement.Speed, 0.1f);
        Assert.True(_player.Movement.Velocity.X > 0);
        _player.Test.Run(2.2f);
        Assert.Equal(0, _player.Movement.Speed, 0.05f);
    }

    /// <summary>
    /// Crouching halves 4 to 2, while aiming at 3 would give 12 but stays at 4.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(true, 1, 2)]
    [InlineData(false, 3, 4)]
    public void The_top_speed_is_scaled_by_stance_and_aiming_but_never_passes_the_running_speed(bool crouched, float aiming, float speed)
    {
        _player.Root.Transform.Position = Vector3.Zero;
        _player.Floor.Transform.Position = new Vector3(0, -0.5f, 0);
        _player.Movement.crouchSpeedMultiplier = 0.5f;
        _player.Movement.AimingSpeedMultiplier = aiming;
        // A stance press in the air does nothing, so the player first gets a step on the floor.
        _player.Test.Step();
        if (crouched)
            _player.Input.PressStance();

        _player.Input.Move = new Vector2(0, 1);
        _player.Test.Run(1);

        Assert.Equal(speed, _player.Movement.Speed, 0.1f);
    }

    [Fact]
    public void Crouching_in_the_air_and_standing_up_under_a_low_ceiling_do_nothing()
    {
        _player.Floor.Transform.Position = new Vector3(0, -0.5f, 0);
        _player.Test.Step(2);
        Assert.False(_player.Movement.IsGrounded);
        _player.Input.PressStance();
        Assert.False(_player.Stance.IsCrouch.Value);

        _player.Test.Run(3);
        _player.Input.PressStance();
        Assert.True(_player.Stance.IsCrouch.Value);
        Assert.True(_player.Input.IsCrouchShown);
        Assert.Equal((1.2f, 0.6f), (_player.Capsule.Height, _player.Capsule.Center.Y));
        _player.Test.Run(1);
        Assert.Equal(1, _player.Head.LocalPosition.Y, 0.001f);

        // The underside is at 1.4, above the crouched capsule's 1.2 but too low to stand up under.
        _player.Test.Spawn(new BoxCollider { Size = new Vector3(4, 0.2f, 4) }, new Vector3(0, 1.5f, 0));
        _player.Input.PressStance();
        Assert.True(_player.Stance.IsCrouch.Value);
    }
}
