/*
 * Pins down the conventions and edge cases of the vector, quaternion, angle, curve and random
 * helpers that other code relies on. Angles are in degrees, and results that pass through
 * trigonometry are compared with a tolerance, while those that must land or clamp exactly are
 * compared for equality. The tests are independent; the random one makes its own hosts.
 */
namespace Talmora.Tests.Engine;

public sealed class MathsTests
{
    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_the_right_factor_applies_first()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The rightmost factor acts first: roll about Z, then pitch about X, then yaw about Y.
        Near.Equal(Quaternion.Euler(0, 20, 0) * Quaternion.Euler(10, 0, 0) * Quaternion.Euler(0, 0, 30), Quaternion.Euler(10, 20, 30));
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    /// <summary>
    /// Angles are read back from 0 up to, but not including, 360: -10 becomes 350, and 360 becomes
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    /// <summary>
    /// The angle stays positive and the axis flips to keep the turn short: 350 about up is read as
    /// 10 about down. No turn at all still gives a usable axis, up.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0, 0, 1, 0, 30)]
    [InlineData(0, -30, 0, 0, -1, 0, 30)]
    [InlineData(0, 350, 0, 0, -1, 0, 10)]
    [InlineData(90, 0, 0, 1, 0, 0, 90)]
    [InlineData(0, 0, 0, 0, 1, 0, 0)]
    public void A_turn_reads_as_one_about_an_axis_the_short_way_round(
        float x, float y, float z, float axisX, float axisY, float axisZ, float degrees)
    {
        var (axis, angle) = Quaternion.Euler(x, y, z).AxisAngle;

        Near.Equal(new Vector3(axisX, axisY, axisZ), axis);
        Assert.Equal(degrees, angle, 0.01f);
        Near.Equal(Quaternion.Euler(x, y, z), Quaternion.AngleAxis(angle, axis));
    }

    [Fact]
    public void Degenerate_directions_are_safe()
    {
        // Too short to have a direction, so the result is zero and not a unit vector made from
        // rounding noise.
        Assert.Equal(Vector3.Zero, new Vector3(0.000009f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Near.Equal(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Near.Equal(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        // Length is blended along with direction: halfway between lengths 1 and 3 is 2.
        Near.Equal(Vector3.Up * 2, Vector3.Slerp(Vector3.Up, Vector3.Up * 3, 0.5f));
        Near.Equal(Vector3.Up / 2, Vector3.Slerp(Vector3.Zero, Vector3.Up, 0.5f));

        // Opposite directions leave the plane of the turn open, so the test asks for a level
        // vector of length 1 and not for a certain side.
        var halfway = Vector3.Slerp(Vector3.Forward, Vector3.Back, 0.5f);
        Assert.Equal((1, 0), (MathF.Round(halfway.Length(), 3), MathF.Round(halfway.Y, 3)));
    }

    [Fact]
    public void Moving_towards_lands_exactly()
    {
        var (position, target) = (Vector3.Zero, new Vector3(0.1f, 0.7f, -0.3f));
        // The target is about 0.768 away, so seven steps of 0.1 fall short and the eighth must
        // stop on it exactly instead of passing it.
        for (var step = 0; step < 8; step++)
            position = Vector3.MoveTowards(position, target, 0.1f);

        Assert.Equal(target, position);
        // From 350 to 10 is 20 degrees through 360: a step of 5 gives 355, and one of 25 is cut
        // off at 10.
        Assert.Equal(355, Maths.MoveTowardsAngle(350, 10, 5));
        Assert.Equal(10, Maths.MoveTowardsAngle(350, 10, 25));
    }

    /// <summary>
    /// The eased value fits 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625. Times outside 0
    /// to 1 take the value of the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 0.25f, 0.15625f)]
    [InlineData(2, 1, 1)]
    public void Curves_interpolate_and_clamp(float time, float linear, float eased)
    {
        Assert.Equal(linear, Curve.Linear.Evaluate(time), 0.0001f);
        Assert.Equal(eased, Curve.EaseInOut.Evaluate(time), 0.0001f);
    }

    [Fact]
    public void Whole_random_numbers_exclude_the_top_and_a_seed_repeats()
    {
        static int[] Draw()
        {
            // A new host starts the random sequence afresh, which is what lets two calls of Draw
            // return the same numbers.
            using var test = new TestHost();
            return [.. Enumerable.Range(0, 100).Select(_ => GameRandom.Range(1, 4))];
        }

        Assert.Equal([1, 2, 3], Draw().Distinct().Order());
        Assert.Equal(Draw(), Draw());
    }
}
