/*
 * Uses a base slot once and checks the result wherever it shows: building, backpack, raised
 * events, experience, price-panel message and interaction read-out. The three rows cover a paid
 * build, a missing price and too little experience; the last is refused without a message. xUnit
 * makes a new instance, and so a new rig, for each row.
 */
using Korvane.Common.UI;

namespace Talmora.Tests.Players;

public sealed class SlotInteractionTests : IDisposable
{
    private readonly BaseRig _base = new();

    public void Dispose() => _base.Dispose();

    [Theory]
    [InlineData(100, "wood 3", true, "wood 1", null)]
    [InlineData(100, "wood 1", false, "wood 1", "bubbles/not_enough_resources")]
    [InlineData(0, "wood 3", false, "wood 3", null)]
    public void A_slot_is_built_at_once_when_the_player_has_the_level_and_the_price(
        int experience, string backpack, bool built, string after, string? said)
    {
        _base.Character.Experience.Set(experience);
        _base.Carry(backpack);

        _base.Use(_base.Slot);

        Assert.Equal((built, after), (_base.Slot.HasBuilding, _base.Backpack.Listed()));
        Assert.Equal(built ? ["built forge"] : [], _base.Events);
        // A built forge adds 40, so 100 becomes 140; a refusal leaves the number as it was.
        Assert.Equal(experience + (built ? 40 : 0), _base.Experience);
        var message = _base.Interactions._buildPrice._uiBuildPrice._message;
        Assert.Equal(said is null ? null : Talmora.Engine.Localisation.Texts.Get(said), Shown(message));
        // The slot has the price panel instead of the read-out; what is built on it is named as any building.
        Assert.Equal(built, _base.Interactions._interactionInfo.IsShowing);
    }

    private static string? Shown(UIMessage message) => message.holder.IsActiveInHierarchy ? message.message.Text : null;
}
