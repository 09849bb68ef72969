/*
 * Drives the tweens frame by frame in a test host and checks what they leave on a canvas group or
 * a transform. The alpha tests share one canvas group, whose alpha is the observed result, and
 * OneShot builds the inverted, non-looping tween for the waiting tests. Time moves only when a
 * test steps or runs the host, so the values expected follow from frame times and periods.
 */
using Talmora.Engine.UI;
using Template.Tweens;

namespace Talmora.Tests.UI;

public sealed class RoutineTweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly CanvasGroup _group = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, new[] { 0.5f, 1, 0.5f, 0, 0.5f })]
    [InlineData(false, new[] { 0.25f, 0.5f, 0.75f, 0, 0.25f })]
    public void A_decoration_repeats_until_it_is_switched_off_and_then_resets(bool isPingPong, float[] shown)
    {
        var tween = _host.Spawn(
            new TweenAlpha { CanvasGroups = [_group], PeriodSec = 0.25f, IsPingPong = isPingPong, Curve = Curve.Linear });

        foreach (var alpha in shown)
        {
            // A step is a quarter of the 0.25 s period and exact in binary, so no tolerance is
            // needed. Ping-pong goes up and back within one period (0.5, 1, 0.5, 0); one way
            // climbs by 0.25 and wraps to 0 on the fourth step.
            _host.Step(frameTime: 1 / 16f);
            Assert.Equal(alpha, _group.Alpha);
        }

        tween.SceneObject.SetActive(false);
        Assert.Equal((0, false), (_group.Alpha, tween.IsPlaying));
    }

    /// <summary>
    /// A stop time of 9 lies past the 1.1 s limit, so those runs must end by themselves. Stopping
    /// at 0.25 of a 1 s period leaves the inverted alpha at 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0)]
    [InlineData(1, 9, 0)]
    [InlineData(1, 0.25f, 0.75f)]
    public void A_one_shot_is_waited_for_until_it_ends_or_is_stopped_and_keeps_its_look(float period, float stopAt, float alpha)
    {
        var tween = OneShot(period);

        var waiter = _host.Start(tween.PlayOnceAndWait(() => GameTime.Now >= stopAt));
        _host.RunUntil(() => !waiter.IsRunning, limitSeconds: 1.1f);

        Assert.False(tween.IsPlaying);
        // Disabling must not reset the alpha here, unlike the repeating tween, which returns to 0.
        tween.Enabled = false;
        Assert.Equal(alpha, _group.Alpha, 0.02f);
    }

    [Fact]
    public void Only_an_idle_one_shot_can_be_waited_for()
    {
        var tween = OneShot(period: 1);
        tween.PlayOnce = false;
        _host.Start(tween.PlayOnceAndWait());
        _host.ExpectError("only for Tweens with PlayOnce setting checked.");

        // PlayOnce is still false, yet the error expected now is the one about a tween already
        // playing.
        tween.Play();
        _host.Start(tween.PlayOnceAndWait());
        _host.ExpectError("only when Tween is not yet playing.");
    }

    [Fact]
    public void A_pose_turns_the_short_way_and_a_spin_goes_about_the_parents_axes()
    {
        var target = SceneObject.Spawn("Target").Transform;
        // Halfway from zero gives (1, 2, 3). A pitch of 300° is -60° the short way, so half of it
        // is -30°; the long way would give 150°.
        var pose = new TweenTransform { Target = target, ToLocalPosition = new(2, 4, 6) };
        (pose.TweenRotation, pose.ToLocalRotation) = (true, new(300, 0, 0));
        pose.Set(0.5f);
        _host.Spawn(new TweenRotate { Target = target, _localRotationPerSecond = new(0, 90, 0) });

        _host.Run(1);

        Near.Equal(new Vector3(1, 2, 3), target.LocalPosition);
        Near.Equal(Quaternion.Euler(-30, 90, 0), target.LocalRotation, degrees: 2);
    }

    private TweenAlpha OneShot(float period) => _host.Spawn(new TweenAlpha
    {
        CanvasGroups = [_group],
        _invert = true,
        PeriodSec = period,
        PlayOnEnable = false,
        PlayOnce = true,
        IsPingPong = false,
        Curve = Curve.Linear,
    });
}
