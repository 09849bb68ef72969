/*
 * Checks the texts that fly up from a controller and return to its pool, and the damage figures
 * that a hit sends through it. The constructor makes the controller the root of its own texts, so
 * Shown can find them among its children, and the tests start flights on the host with a chosen
 * Delay.
 */
using Talmora.Engine.UI;
using Template.FlyingText.Core;
using Template.FlyingText.Damage;
using Template.HealthImpl;

namespace Talmora.Tests.UI;

public sealed class FlyingTextTests : IDisposable
{
    private static readonly Color Authored = Color.Rgb(0x336699);

    private readonly TestHost _test = new();
    private readonly FlyingTextController _controller;

    public FlyingTextTests()
    {
        _controller = _test.Spawn(new FlyingTextController
        {
            _textBlueprint = new(() => new SceneObject("Text").Add(new UIFlyingText { _text = new Label { Color = Authored }, HideDelaySec = Delay })),
        });
        _controller._spawnPositionAndRoot = _controller.Transform;
    }

    private float Delay { get; set; }

    /// <summary>
    /// Inactive children are left out, so a text back in the pool no longer counts as shown.
    /// </summary>
    private List<UIFlyingText> Shown => _controller.GetAllInChildren<UIFlyingText>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_text_with_nothing_to_wait_for_is_back_in_the_pool_within_the_call()
    {
        var flight = _test.Start(_controller.ShowText("7", Color.White));

        // With Delay at 0 the flight ends inside Start, without a step. The text object is not
        // destroyed: it stays as an inactive child, still reading "7".
        Assert.False(flight.IsRunning);
        Assert.Empty(Shown);
        Assert.Equal("7", Assert.Single(_controller.GetAllInChildren<UIFlyingText>(includeInactive: true))._text.Text);
    }

    [Fact]
    public void Texts_of_one_frame_fly_together_and_keep_their_colour_unless_given_one()
    {
        Delay = 1;
        // Only the first text is given a colour. The nine given null must keep the authored one,
        // so the red must not spread to the others.
        for (var i = 0; i < 10; i++)
            _test.Start(_controller.ShowText($"{i}", i == 0 ? Color.Red : null));

        Assert.Equal(10, Shown.Count);
        Assert.Equal(Color.Red, Shown.Single(text => text._text.Text == "0")._text.Color);
        Assert.Equal(9, Shown.Count(text => text._text.Color == Authored));
        _test.Run(1.1f);
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Fractions go up to the next whole number: 12.2 shows 13 and 0.1 shows 1, while an exact 12
    /// stays 12.
    /// </summary>
    [Theory]
    [InlineData(12.2f, false, "13")]
    [InlineData(12f, false, "12")]
    [InlineData(0.1f, true, "1")]
    public void A_hit_flies_as_its_damage_rounded_up_in_the_colour_of_its_kind(float damage, bool isCritical, string shown)
    {
        Delay = 1;
        var health = _controller.SceneObject.Add(new Health());
        _controller.SceneObject.Add(new DamageFlyingText
        {
            _health = health,
            _flyingTextController = _controller,
            TextColor = Color.White,
            CritTextColor = Color.Red,
        });

        health.Damage(null, damage, isCritical: isCritical);

        var text = Assert.Single(Shown)._text;
        Assert.Equal(shown, text.Text);
        Assert.Equal(isCritical ? Color.Red : Color.White, text.Color);
    }
}
