/*
 * Tests how the selector picks, holds and drops a target. Each test sets up _judge, builds a
 * Chooser, whose constructor already runs the frame of the first choice, and then changes threats,
 * time or the targets' fate. The results are read from CurrentTarget, from the Chooser's list of
 * changes and from what the judge heard.
 */
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class SelectorTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Dummy _anna = Dummy.At(new Vector3(0, 0, 5), "Anna");
    private readonly Dummy _boris = Dummy.At(new Vector3(0, 0, 8), "Boris");
    private readonly Judge _judge = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_highest_threat_is_chosen_and_a_request_switches_within_a_frame()
    {
        _judge.Threats[_anna] = 10;
        _judge.Threats[_boris] = 5;
        var bot = new Chooser(_test, [_anna, _boris], _judge);
        Assert.Same(_anna, bot.Selector.CurrentTarget);
        Assert.True(bot.Selector.HasTarget());

        // Only the request makes this count at once; without it the first choice would be held for
        // its two seconds.
        _judge.Threats[_boris] = 11;
        _judge.RequestUpdate();
        _test.Step();

        Assert.Same(_boris, bot.Selector.CurrentTarget);
        Assert.Equal(["Anna", "Boris"], bot.Changes);
    }

    [Fact]
    public void Of_equal_threats_the_first_seen_wins_and_keeps_winning()
    {
        // Boris is listed first though he stands farther away, so the tie is settled by order and
        // not by distance.
        var bot = new Chooser(_test, [_boris, _anna], _judge);

        // Five seconds outlast the two-second hold more than once, and a request is made each
        // second. A tie that wavered would add an entry to Changes.
        for (var second = 0; second < 5; second++)
        {
            _judge.RequestUpdate();
            _test.Run(1);
        }

        Assert.Equal(["Boris"], bot.Changes);
    }

    [Theory]
    [InlineData(true, false, "Anna")]
    [InlineData(true, true, "Boris")]
    [InlineData(false, false, "Boris")]
    public void Only_a_target_recommended_by_some_judge_and_forbidden_by_none_is_eligible(bool recommended, bool forbidden, string chosen)
    {
        // Recommends nobody, so it can only forbid. In the last row neither judge recommends Anna,
        // and her threat of 100 does not help her.
        var forbidding = new Judge { RecommendsAnyone = false };
        if (forbidden)
            forbidding.Forbidden.Add(_anna);
        if (!recommended)
            _judge.Unwanted.Add(_anna);
        _judge.Threats[_anna] = 100;

        var bot = new Chooser(_test, [_anna, _boris], _judge, forbidding);

        Assert.Equal(chosen, bot.Selector.CurrentTarget?.ToString());
    }

    [Fact]
    public void Without_features_nobody_is_chosen()
    {
        var bot = new Chooser(_test, [_anna]);

        Assert.Null(bot.Selector.CurrentTarget);
    }

    [Theory]
    [InlineData(1, "Boris")]
    [InlineData(0, "Anna")]
    public void A_choice_is_held_for_two_seconds_of_game_time(float timeScale, string afterwards)
    {
        _judge.Threats[_anna] = 1;
        var bot = new Chooser(_test, [_anna, _boris], _judge);
        _judge.Threats[_boris] = 2;
        // No update is requested here, so only the passing of time can bring the switch. The
        // checks fall 1.9 and 2.1 s after this point; at scale 0 game time stands still and the
        // choice never runs out.
        GameTime.Scale = timeScale;

        _test.Run(1.9f);
        Assert.Same(_anna, bot.Selector.CurrentTarget);
        _test.Run(0.2f);

        Assert.Equal(afterwards, bot.Selector.CurrentTarget?.ToString());
    }

    [Fact]
    public void A_target_that_dies_is_let_go_at_the_next_frame()
    {
        var bot = new Chooser(_test, [_anna], _judge);

        _anna.Die();
        _test.Step();

        Assert.Equal(["Anna", "none"], bot.Changes);
        Assert.Equal(["detected Anna", "lost Anna"], _judge.Heard);
    }

    [Fact]
    public void Disabling_lets_the_target_go_and_enabling_chooses_afresh()
    {
        var bot = new Chooser(_test, [_anna], _judge);

        bot.Selector.Enabled = false;
        Assert.Null(bot.Selector.CurrentTarget);
        // Longer than the hold, to show that a disabled selector chooses nobody even when a new
        // choice would be due.
        _test.Run(3);
        // No frame follows before the check, so enabling must choose at once, and the features are
        // told of Anna again.
        bot.Selector.Enabled = true;

        Assert.Equal(["Anna", "none", "Anna"], bot.Changes);
        Assert.Equal(["detected Anna", "lost Anna", "detected Anna"], _judge.Heard);
    }

    [Fact]
    public void A_forced_target_is_fought_unseen_until_it_dies()
    {
        var stranger = Dummy.At(new Vector3(50, 0, 0), "Stranger");
        // Neither seen by the bot nor allowed by its judge, so only the forcing can explain the
        // choice. The 3 s below outlast the hold and show that it is not undone.
        _judge.Forbidden.Add(stranger);
        var bot = new Chooser(_test, [_anna], _judge);

        bot.Selector.ForceTarget(stranger);
        _test.Run(3);
        Assert.Same(stranger, bot.Selector.CurrentTarget);
        stranger.Die();
        _test.Step();

        Assert.Equal(["Anna", "Stranger", "Anna"], bot.Changes);
    }

    [Fact]
    public void Clearing_forgets_the_forced_target_and_what_the_features_remember_and_then_chooses_again()
    {
        var stranger = Dummy.At(new Vector3(50, 0, 0), "Stranger");
        var bot = new Chooser(_test, [_anna], _judge);
        bot.Selector.ForceTarget(stranger);
        _test.Step();

        bot.Selector.Clear();
        Assert.Null(bot.Selector.CurrentTarget);
        _test.Step();

        Assert.Equal(["Anna", "Stranger", "none", "Anna"], bot.Changes);
        // The judge hears neither of the stranger, who was never detected, nor of Anna being lost:
        // clearing does not detect her anew, although she is chosen again.
        Assert.Equal(["detected Anna", "clear"], _judge.Heard);
    }
}
