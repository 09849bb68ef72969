/*
 * Checks what the player sees of a Health: the overhead bar, the plain number, the flying damage
 * numbers and the views of drained values. The constructor attaches an overhead view to a target
 * and only then adds it to the active scene. The tests change the health, let the host run for a
 * measured time, and look at visibility, text and colour.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.FlyingText.Core;
using Template.HealthImpl;
using Template.HealthImpl.UI;

namespace Talmora.Tests.Combat;

public sealed class HealthViewTests : IDisposable
{
    private readonly TestHost _test = new(Talmora.Content.GameContent.Library);
    private readonly Health _health = new SceneObject("Target").Add(new Health());
    private readonly UIHealthBar _bar;

    public HealthViewTests()
    {
        // Inactive children are included because the bar is hidden until the health changes.
        _bar = _health.AddOverheadView(height: 2).GetInChildren<UIHealthBar>(includeInactive: true)!;
        Scene.Active.Add(_health.SceneObject);
    }

    /// <summary>
    /// Searches the target again on each read, so a list kept in a variable still holds the numbers
    /// that have since gone.
    /// </summary>
    private List<UIFlyingText> Numbers => _health.GetAllInChildren<UIFlyingText>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_bar_shows_for_a_while_after_each_change_unless_dead()
    {
        Assert.False(_bar.IsActiveAndEnabled);
        _health.Damage(10);
        _test.Run(2);
        _health.Damage(10);
        Assert.True(_bar._valueBar.IsAnimating);
        // The second hit restarts the wait. At this point 4.9 seconds have passed since the first
        // hit but 2.9 since the second; at 3.1 the bar is gone.
        _test.Run(2.9f);
        Assert.True(_bar.IsActiveAndEnabled);
        _test.Run(0.2f);
        Assert.False(_bar.IsActiveAndEnabled);

        _health.Kill();
        Assert.False(_bar.IsActiveAndEnabled);
        _health.Set(50);
        // Reviving brings the bar back and puts it straight at 50, whereas a hit makes it glide.
        Assert.Equal((true, 50, false), (_bar.IsActiveAndEnabled, _bar._valueBar.Value, _bar._valueBar.IsAnimating));
    }

    /// <summary>
    /// The digits stand for full, hurt, healed and dead, in that order. Healing returns to the full
    /// 100, so HideFull hides the bar again in the third place.
    /// </summary>
    [Theory]
    [InlineData(UIHealthBar.ShowHideMode.AlwaysShow, true, "1110")]
    [InlineData(UIHealthBar.ShowHideMode.AlwaysShow, false, "1111")]
    [InlineData(UIHealthBar.ShowHideMode.HideFull, true, "0100")]
    [InlineData(UIHealthBar.ShowHideMode.HideFull, false, "0101")]
    public void The_bar_shows_by_its_mode_when_full_hurt_healed_and_dead(UIHealthBar.ShowHideMode mode, bool hideDead, string shown)
    {
        (_bar.VisibilityMode, _bar._hideDead) = (mode, hideDead);
        _bar.UpdateVisibility();
        List<bool> seen = [_bar.IsActiveAndEnabled];

        foreach (var change in (Action[])[() => _health.Damage(10), () => _health.Heal(10), () => _health.Kill()])
        {
            change();
            seen.Add(_bar.IsActiveAndEnabled);
        }

        Assert.Equal(shown.Select(shows => shows == '1'), seen);
    }

    /// <summary>
    /// Halves go to the even neighbour: 98.5 becomes 98 while 99.5 becomes 100. A living target
    /// with 0.4 health therefore reads 0.
    /// </summary>
    [Theory]
    [InlineData(98.5f, "98")]
    [InlineData(99.5f, "100")]
    [InlineData(0.4f, "0")]
    public void The_health_number_is_the_nearest_whole_one(float value, string shown)
    {
        var text = _test.Spawn(new UIHealthText { _health = _health, _valueText = new Label() });

        _health.Set(value);

        Assert.Equal(shown, text._valueText.Text);
    }

    [Fact]
    public void Damage_flies_up_rounded_and_coloured_and_used_numbers_come_back_visible()
    {
        _health.Damage(12.2f);
        _health.Damage(null, 12, isCritical: true);
        // Flying numbers round up, so 12.2 shows as 13, and only the critical hit takes the accent
        // colour.
        Assert.Equal([("13", Theme.Text), ("12", Theme.Accent)], Numbers.Select(number => (number._text.Text, number._text.Color)));
        var used = Numbers;

        _test.Run(1.2f);
        Assert.Empty(Numbers);
        _health.Damage(1);

        Assert.Contains(Assert.Single(Numbers), used);
        // A reused number must be fully opaque again, with nothing left over from its earlier
        // flight.
        Assert.Equal(1, Numbers[0].Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_number_cut_short_does_not_hang_in_the_air()
    {
        _health.Damage(5);
        _test.Run(0.2f);
        _health.SceneObject.SetActive(false);
        _health.SceneObject.SetActive(true);

        Assert.Empty(Numbers);
    }

    [Fact]
    public void A_drained_value_is_shown_rounded_up_and_its_view_can_be_moved_to_another()
    {
        var hunger = _test.Spawn(new HungerHealthEffect { _health = _health });
        var thirst = _test.Spawn(new ThirstHealthEffect { _health = _health });
        var view = _test.Spawn(new UIValueHealthEffect { _valueHealthEffect = hunger, _valueText = new Label() });

        view.Set(thirst);
        thirst.Value = 49.2f;
        // Hunger changes last on purpose: if the view still listened to it after the move, the
        // text would read 7 and not 50.
        hunger.Value = 7;
        Assert.Equal("50", view._valueText.Text);

        // Rounding up keeps 0 for a store that is truly empty; 0.01 still reads 1.
        thirst.Value = 0.01f;
        Assert.Equal("1", view._valueText.Text);
        thirst.Value = 0;
        Assert.Equal("0", view._valueText.Text);
    }

    [Fact]
    public void A_progress_bar_glides_from_where_it_is()
    {
        var bar = Scene.Active.AddCanvas("Screen").AddProgressBar("Progress");
        bar.SetProgress(0.2f);
        _test.Start(bar.SetProgressSmooth(1, 0.5f, "Loading"));

        _test.Run(0.25f);
        // Halfway through the 0.5 seconds the bar has covered half of the remaining 0.8, so it
        // stands at 0.2 + 0.4 = 0.6.
        Assert.Equal(0.6f, bar._fill.FillAmount, 0.01f);
        _test.Run(0.3f);
        Assert.Equal((1, "Loading"), (bar._fill.FillAmount, bar._text.Text));
    }
}
