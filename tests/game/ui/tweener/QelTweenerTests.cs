/*
 * Checks the tweener's timing, its finish listeners and what each kind of track writes to its
 * target. Most tests build one with the Tweener helper, which switches off play on enable so that
 * nothing moves until the test says so. Some then play it and step the game; others call
 * SetProgress, which applies the tracks at one point without any time passing. Results are read
 * from the object's components or from the tweener itself.
 */
using QelTools;
using Talmora.Engine.UI;
using Talmora.Tests.Engine.UI;

namespace Talmora.Tests.UI;

public sealed class QelTweenerTests : CanvasFixture
{
    private const float Quarter = 0.25f;

    /// <summary>
    /// At double speed the 0.25 s last 0.125 s, which is two frames of 1/16 s, after one frame of
    /// delay. Forward that gives 0, 0.5, 1. Then One stays there, Loop holds the end for a further
    /// frame before 0.5 comes again, and PingPong turns back at once.
    /// </summary>
    [Theory]
    [InlineData(QelTweener.AnimTypeEnum.One, 1, new[] { 0, 0.5f, 1, 1, 1, 1 })]
    [InlineData(QelTweener.AnimTypeEnum.One, -1, new[] { 1, 0.5f, 0, 0, 0, 0 })]
    [InlineData(QelTweener.AnimTypeEnum.Loop, 1, new[] { 0, 0.5f, 1, 1, 0.5f, 1 })]
    [InlineData(QelTweener.AnimTypeEnum.Loop, -1, new[] { 1, 0.5f, 0, 0, 0.5f, 0 })]
    [InlineData(QelTweener.AnimTypeEnum.PingPong, 1, new[] { 0, 0.5f, 1, 0.5f, 0, 0.5f })]
    public void After_its_delay_it_stops_loops_or_turns(QelTweener.AnimTypeEnum mode, int direction, float[] shown)
    {
        var tweener = Tweener(Fade(0, 1));
        (tweener.AnimType, tweener.Duration, tweener.SpeedMultiplier, tweener.Delay) = (mode, 0.25f, 2, 1 / 16f);
        tweener.PlayDirectly(direction);

        // The expected values serve here only to count the frames: each one steps the game and is
        // replaced by the alpha seen after it.
        Assert.Equal(shown, shown.Select(_ =>
        {
            Game.Step(frameTime: 1 / 16f);
            return tweener.Require<CanvasGroup>().Alpha;
        }).ToArray());
        Assert.Equal(mode != QelTweener.AnimTypeEnum.One, tweener.IsPlaying);
    }

    [Theory]
    [InlineData(true, -1, 1)]
    [InlineData(false, 1, 0)]
    public void A_play_call_that_switches_on_a_tweener_that_plays_on_enable_starts_it_forward(bool isOn, int direction, float progress)
    {
        var tweener = Tweener(Fade(0, 1));
        (tweener.PlayOnEnable, tweener.Enabled) = (true, isOn);

        tweener.PlayReverse();

        // No frame has passed, so these are starting values. A tweener already on obeys and goes
        // back from 1; one that was off is switched on by the call, and its own start on enable
        // wins, forward from 0.
        Assert.Equal((direction, progress), (tweener.Direction, tweener.Progress));
    }

    [Fact]
    public void Listeners_added_by_code_hear_one_finish_and_authored_ones_every_finish()
    {
        var tweener = Tweener();
        List<string> heard = [];
        tweener.OnFinish.Bind(() => heard.Add("authored"));
        tweener.AddOnFinish(() => heard.Add("replaced"));
        // Setting drops the listener added just before, so "replaced" is never heard, while the
        // bound one is untouched.
        tweener.SetOnFinish(() => heard.Add("code"));

        tweener.Play();
        Game.Run(2);
        // Without a reset it is still at its end, so one step is enough to finish again. By then
        // the listener set by code has been used up.
        tweener.Play(withReset: false);
        Game.Step();

        Assert.Equal(["authored", "code", "authored"], heard);
    }

    [Fact]
    public void Switching_it_off_jumps_to_the_end_without_a_finish()
    {
        var tweener = Tweener(Fade(1, 0));
        tweener.AddOnFinish(() => Assert.Fail("Finished"));
        tweener.Play();
        Game.Run(Quarter);

        // Alpha must land on 0 here, three quarters of the fade early. Switching on again does not
        // restart it, since the helper turned play on enable off.
        tweener.SceneObject.SetActive(false);
        tweener.SceneObject.SetActive(true);
        Game.Run(2);

        Assert.Equal((0, false), (tweener.Require<CanvasGroup>().Alpha, tweener.IsPlaying));
    }

    [Fact]
    public void Only_an_unscaled_tweener_moves_while_time_is_stopped()
    {
        // These two are made without the helper and never told to play: they start on being
        // enabled. The scaled one counts as playing even though its progress stays at 0.
        var (scaled, unscaled) = (Game.Spawn(new QelTweener()), Game.Spawn(new QelTweener { IgnoreTimeScale = true }));
        GameTime.Scale = 0;

        Game.Run(Quarter);

        Assert.Equal((0, true), (scaled.Progress, scaled.IsPlaying));
        Assert.Equal(Quarter, unscaled.Progress, 0.02f);
    }

    /// <summary>
    /// The first track fades 0 to 0.4 between 0.2 and 0.4, the second 0.6 to 0.8 between 0.4 and
    /// 0.8. At 0.3 the first is half done: 0.2. At 0.4, where they meet, the second wins with 0.6.
    /// Outside both, at 0.1 and 0.9, the second gives its nearer end, 0.6 or 0.8; without filling,
    /// the image keeps its 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 1)]
    [InlineData(true, 0.1f, 0.6f)]
    [InlineData(true, 0.3f, 0.2f)]
    [InlineData(true, 0.4f, 0.6f)]
    [InlineData(true, 0.6f, 0.7f)]
    [InlineData(true, 0.9f, 0.8f)]
    public void Tracks_play_in_their_ranges_and_only_the_last_fills_the_gaps(bool fillEmpty, float progress, float alpha)
    {
        var tweener = Tweener(Within(Fade(0, 0.4f), 0.2f, 0.4f), Within(Fade(0.6f, 0.8f), 0.4f, 0.8f));
        // With an image on the object the fade is read from its colour, not from a canvas group as
        // in the tests above.
        var image = tweener.SceneObject.Add<Image>();

        tweener.SetProgress(progress);

        Assert.Equal(alpha, image.Color.A, 0.001f);

        TweenData Within(TweenData track, float left, float right)
        {
            (track.overrideScopes, track.leftEdge, track.rightEdge, track.fillEmpty) = (true, left, right, fillEmpty);
            return track;
        }
    }

    [Fact]
    public void An_overshooting_curve_carries_poses_past_their_end_but_not_colours()
    {
        var (linked, door, relayed) = (Tweener(), SceneObject.Spawn("Door").Transform, 0f);
        var tweener = Tweener(
            new(Tween.Position) { toVector3 = new(10, 20, 30) },
            new(Tween.Scale) { toVector3 = Vector3.One },
            new(Tween.Width) { toFloat = 40 },
            new(Tween.Height) { fromFloat = 10, toFloat = 20 },
            new(Tween.Color) { fromColor = Color.Black, toColor = Color.Rgb(0x804020) },
            new(Tween.Rotation) { fromVector3 = new(0, 20, 0), toVector3 = new(0, 60, 0), overrideTarget = true, target = door },
            new(Tween.Link) { linkedTweener = linked, overrideCurve = true, curve = Curve.Constant(0.3f) },
            new(Tween.Action) { processEvent = value => relayed = value });
        var image = tweener.SceneObject.Add<Image>();
        // The curve gives 1.5 wherever it is asked, so the 0.5 below does not matter. Width
        // becomes 0 + 1.5 × 40 = 60, height 10 + 1.5 × 10 = 25 and the door's angle 20 + 1.5 × 40
        // = 80. The colour stops at its end value, and the linked tweener follows its track's own
        // curve to 0.3.
        tweener.Curve = Curve.Constant(1.5f);

        tweener.SetProgress(0.5f);

        var rect = image.RectTransform;
        Assert.Equal((new(15, 30), new(1.5f), new(60, 25)), (rect.AnchoredPosition, rect.LocalScale, rect.Size));
        Assert.Equal(("804020FF", 0.3f, 1.5f), (image.Color.Hex, linked.Progress, relayed));
        Near.Equal(Quaternion.Euler(0, 80, 0), door.LocalRotation);
    }

    private static TweenData Fade(float from, float to) => new(Tween.Alpha) { fromFloat = from, toFloat = to };

    private QelTweener Tweener(params List<TweenData> tracks) =>
        Box(0, 0, 100, 100).SceneObject.Add(new QelTweener { PlayOnEnable = false, TweenDataList = tracks });
}
