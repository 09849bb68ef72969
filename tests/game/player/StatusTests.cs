/*
 * Checks how poison, bleeding, hunger and thirst combine into one set of status flags, and how the
 * status line picks its text from them. The constructor puts the effects on one player object with
 * a common Health and records each status change in a list. Tests then set values or apply effects
 * and compare the flags, the recorded sequence or the displayed text.
 */
using Korvane;
using Korvane.Hunger;
using Talmora.Content.Screens;
using Talmora.UI;
using Template.HealthImpl;

namespace Talmora.Tests.Players;

public sealed class StatusTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SceneObject _player = new("Player");
    private readonly HungerHealthEffect _hunger;
    private readonly ThirstHealthEffect _thirst;
    private readonly BleedingHandler _bleeding;
    private readonly PoisonHandler _poison;
    private readonly CharacterStatusController _status;
    private readonly CharacterHungerAndThirst _rules;
    private readonly List<CharacterStatus> _heard = [];

    public StatusTests()
    {
        var health = _player.Add(new Health());
        _hunger = _player.Add(new HungerHealthEffect { _health = health });
        _thirst = _player.Add(new ThirstHealthEffect { _health = health });
        _bleeding = _player.Add(new BleedingHandler { health = health });
        _poison = _player.Add(new PoisonHandler { health = health });
        // The rules are a plain object, not a component on the player; the controller and the
        // status line are given this same instance.
        _rules = new CharacterHungerAndThirst { _hungerHealthEffect = _hunger, _thirstHealthEffect = _thirst, _health = health };
        _status = _player.Add(new CharacterStatusController
        {
            poisonHandler = _poison,
            bleedingHandler = _bleeding,
            characterHungerAndThirst = _rules,
        });
        // Subscribed before the player joins the scene, so a change raised on entry would be
        // recorded as well.
        _status.OnStatusChanged += _heard.Add;
        Scene.Active.Add(_player);
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(19.5f, 50, CharacterStatus.None)]
    [InlineData(19, 50, CharacterStatus.Hunger)]
    [InlineData(50, 19, CharacterStatus.Thirst)]
    [InlineData(10, 0, CharacterStatus.Hunger | CharacterStatus.Thirst)]
    public void A_value_counts_as_low_once_its_ceiling_is_below_the_threshold(float hunger, float thirst, CharacterStatus status)
    {
        (_hunger.Value, _thirst.Value) = (hunger, thirst);

        // The value is rounded up before it is compared: 19.5 becomes 20 and is not low, while 19
        // stays 19 and is. In the last row both are low, so the two flags are combined.
        Assert.Equal(status, _status.CurrentStatus);
        Assert.True(_status.HasStatus(status));
    }

    [Fact]
    public void Flags_are_written_one_at_a_time_and_cleared_together()
    {
        _poison.Set(10, 10);
        _bleeding.ApplyBleeding();
        _hunger.Value = 10;
        _poison.RemoveEffect();
        _bleeding.RemoveEffect();
        // Going from 10 to 9 leaves hunger low and the flags equal, so nothing is recorded: seven
        // calls give six entries.
        _hunger.Value = 9;
        _hunger.Value = 50;

        CharacterStatus poisoned = CharacterStatus.Poisoned, bleeding = CharacterStatus.Bleeding, hungry = CharacterStatus.Hunger;
        Assert.Equal(
            [poisoned, poisoned | bleeding, poisoned | bleeding | hungry, bleeding | hungry, hungry, CharacterStatus.None], _heard);
        // With no flag set, asking for None answers true.
        Assert.True(_status.HasStatus(CharacterStatus.None));
        Assert.False(_status.HasStatus(hungry));
    }

    [Fact]
    public void The_status_line_follows_a_cure_also_while_hunger_and_thirst_are_empty_and_still()
    {
        (_hunger.Value, _thirst.Value) = (0, 0);
        _poison.Set(10, 10);
        var holder = Scene.Active.AddCanvas("Canvas").AddRect("Status");
        var line = _player.Add(new UICharacterStatus
        {
            _statusMessage = holder.AddLabel("Line"),
            _statusHolder = holder.SceneObject,
            characterHungerAndThirst = _rules,
            characterStatus = _status,
        });
        // The line is added after the poisoning and must show it at once, without waiting for a
        // change. Poison takes precedence over the empty hunger and thirst.
        Assert.Equal("ui/poisoned", line._statusMessage.Text);

        _poison.RemoveEffect();

        // Hunger and thirst have not moved, so only the cure can have refreshed the text. With
        // both empty, hunger is shown.
        Assert.Equal("ui/hunger", line._statusMessage.Text);
    }
}
