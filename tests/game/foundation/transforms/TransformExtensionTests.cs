/*
 * Checks helpers that turn and place transforms, on the ground plane (XZ) and in the flat view
 * (XY), together with a path tween and a speed calculation. Most tests spawn transforms with At,
 * start a turning routine or call a single step, and compare the pose after a known amount of host
 * time.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class TransformExtensionTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Every target is 3 units up, and the angle still comes only from x and z.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, -1, 180)]
    public void The_angle_to_a_target_is_positive_to_the_right_whatever_its_height(float x, float z, float angle) =>
        Assert.Equal(angle, At(Vector3.Zero).GetLookAtDeltaAngleXZ(At(new Vector3(x, 3, z))), 0.01f);

    /// <summary>
    /// The target is 90 degrees to the right, so at 90 degrees a second the turn is half done after
    /// 0.5 s and ends at one second.
    /// </summary>
    [Fact]
    public void Turning_to_a_target_above_stays_upright_and_keeps_to_its_speed()
    {
        var (bot, target) = (At(Vector3.Zero), At(new Vector3(2, 5, 0)));
        var turn = _test.Start(bot.RotateTowardsTargetXZ(target, 90, angleEpsDegrees: 0));

        _test.Run(0.5f);
        Near.Equal(Quaternion.Euler(0, 45, 0), bot.Rotation, degrees: 2);
        _test.RunUntil(() => !turn.IsRunning, 0.6f);
        Near.Equal(Quaternion.Euler(0, 90, 0), bot.Rotation);

        Assert.True(bot.UpdateRotationTowardsTargetXZ(target, 90, 1));
        Assert.False(_test.Start(bot.RotateTowardsTargetXZ(target.Position, 90, 1)).IsRunning);
        // A point straight overhead has no direction on the ground, so it counts as already faced.
        Assert.True(bot.UpdateRotationTowardsPositionXZ(Vector3.Up, 90, 1));
    }

    [Fact]
    public void A_turning_step_keeps_to_its_speed_and_stops_within_the_tolerance()
    {
        var bot = At(Vector3.Zero);
        // The step fixes the frame time that UpdateRotation reads: 90 degrees a second over 0.1 s
        // allows 9 degrees.
        _test.Step(1, frameTime: 0.1f);

        Assert.False(bot.UpdateRotation(Quaternion.Euler(0, 170, 0), 90, 1));
        Near.Equal(Quaternion.Euler(0, 9, 0), bot.Rotation);
        // Only half a degree remains, which is inside the tolerance of 1, so the call reports
        // success and leaves the rotation at 9.
        Assert.True(bot.UpdateRotation(Quaternion.Euler(0, 9.5f, 0), 90, 1));
        Near.Equal(Quaternion.Euler(0, 9, 0), bot.Rotation, degrees: 0.01f);
    }

    /// <summary>
    /// The target at (3, 0, 4) is exactly 5 away, and one unit towards it is (0.6, 0, 0.8). An
    /// offset towards the own position has no direction and must return that position, not NaN.
    /// </summary>
    [Fact]
    public void Range_is_inclusive_and_an_offset_towards_oneself_stays_put()
    {
        var (bot, target) = (At(Vector3.Zero), At(new Vector3(3, 0, 4)));

        Assert.True(bot.HasInRange(target, 5));
        Assert.False(bot.HasInRange(target.Position, 4.99f));
        Assert.True(bot.HasBehind(Vector3.Back));
        Near.Equal(new Vector3(0.6f, 0, 0.8f), bot.OffsetPointToTargetDirection(target, 1));
        Near.Equal(target.Position, target.OffsetPointToTargetDirection(target.Position, 1));
    }

    /// <summary>
    /// The angle is the own roll of 30 minus the direction's angle: (0, 1) points at 90, which
    /// gives -60, and (-1, -1) points at -135, which gives 165. Taking the result from 30 therefore
    /// gives back the rotation that faces the target.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30)]
    [InlineData(0, 1, -60)]
    [InlineData(-1, -1, 165)]
    [InlineData(0.8660254f, 0.5f, 0)]
    public void The_flat_angle_to_a_direction_counts_from_the_own_roll(float x, float y, float angle)
    {
        var (flat, target) = (At(Vector3.Zero), At(new Vector3(x, y, 0)));
        flat.Euler = new Vector3(0, 0, 30);

        Assert.Equal(angle, flat.GetLookAtDeltaAngleXY(new Vector2(x, y)), 0.01f);
        Assert.Equal(MathF.Abs(angle) <= 1, flat.IsLookingAtXY(target, 1));
        Near.Equal(Quaternion.Euler(0, 0, 30 - angle), flat.GetLookAtRotationXY(target));
        Assert.True(flat.IsFacingRight2D());
    }

    /// <summary>
    /// The first look is taken while the target is still ahead, so its move goes unnoticed until
    /// the period ends at 1 s. A quarter turn at 720 degrees a second then takes 0.125 s, well
    /// inside the next 0.4 s.
    /// </summary>
    [Fact]
    public void A_chase_looks_again_only_once_a_period()
    {
        var (bot, target) = (At(Vector3.Zero), At(Vector3.Forward));
        _test.Start(bot.ChaseRotationToTargetXZ(target, 720, updatePeriod: 1));
        target.Position = Vector3.Left;

        _test.Run(0.9f);
        Near.Equal(Vector3.Forward, bot.Forward);
        _test.Run(0.4f);
        Near.Equal(Vector3.Left, bot.Forward);
    }

    /// <summary>
    /// The lap includes the way back to the first point: 10 + 10 + 20 = 40 units in 4 s. After 3 s
    /// it has covered 30 and is at x = 10 again, on its return.
    /// </summary>
    [Fact]
    public void A_lap_is_run_at_one_speed_and_closes()
    {
        var tween = _test.Spawn(new TweenAlongPath { _points = [At(new(0)), At(new(10, 0, 0)), At(new(20, 0, 0))], _fullTimeSec = 4 });
        var lap = _test.Start(tween.Run());

        _test.Run(3);
        Near.Equal(new Vector3(10, 0, 0), tween.Transform.Position, 0.4f);
        _test.RunUntil(() => !lap.IsRunning, 1.1f);
        Near.Equal(Vector3.Zero, tween.Transform.Position);
    }

    /// <summary>
    /// The distance is the difference of the squared speeds over twice the acceleration: 100 / 4 =
    /// 25. Acceleration away from the target, or none at all, gives false and float.MaxValue, even
    /// when the start speed equals the target.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 10, 25)]
    [InlineData(10, -2, 0, 25)]
    [InlineData(10, 2, 0, float.MaxValue)]
    [InlineData(0, 0, 0, float.MaxValue)]
    public void A_speed_is_reached_only_by_accelerating_towards_it(float start, float acceleration, float target, float distance)
    {
        var isReached = KinematicsExtensions.CalculateSpeedChange(start, acceleration, target, out var displacement, out _);

        Assert.Equal((distance < float.MaxValue, distance), (isReached, displacement));
    }

    private Transform At(Vector3 position) => _test.Spawn(new Blank(), position).Transform;
}
