/*
 * Checks how a crafting slot turns the changes of its state machine into its own state and
 * announces them. The Slot helper joins a new machine to a slot and writes each StateChanged event
 * into a shared list, which the tests compare as text. Choose brings a machine from idle to
 * pending, and later requests again need a host step before they show.
 */
using Talmora.Buildings.Crafting;
using Template.Tools;
using static Talmora.Buildings.Crafting.CraftingSlot;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.Buildings.Crafting;

public sealed class CraftingSlotTests : IDisposable
{
    private readonly CraftingFixture _fixture = new();
    private readonly List<string> _changes = [];
    private readonly SurvivalCraftingRecipe _wood = Recipe("wood", 10);

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// While locked, the slot stays as it is although its machine is already pending. Unlocking
    /// reports Empty rather than Busy, and only the machine's next change moves the slot on.
    /// </summary>
    [Fact]
    public void A_locked_slot_ignores_its_machine_until_it_is_unlocked()
    {
        var (slot, machine) = Slot(State.Locked);
        Assert.True((slot.CurrentState, slot.IsAvailableForCrafting) == (State.Locked, false));
        Choose(machine);
        Assert.Equal(State.Locked, slot.CurrentState);

        slot.SetEmpty();
        ((ICraftingState_Pending)machine.State).StartCrafting(0);
        _fixture.Host.Step();

        Assert.Equal(["Empty after Locked", "Crafting after Empty"], _changes);
    }

    [Fact]
    public void An_unlocked_slot_follows_its_machine_through_the_cycle()
    {
        var (slot, machine) = Slot(State.Empty);
        Choose(machine);
        ((ICraftingState_Pending)machine.State).StartCrafting(10);
        _fixture.Host.Step(2);

        Assert.Equal(["Busy after Empty", "Crafting after Busy", "Ready after Crafting"], _changes);
        Assert.Equal(50, slot.PriceToPurchase);
    }

    [Fact]
    public void The_machine_outweighs_a_stored_state_of_an_unlocked_slot()
    {
        var (_, machine) = Slot(State.Empty);
        Choose(machine);
        ((ICraftingState_Pending)machine.State).StartCrafting(0);
        _fixture.Host.Step();
        var restored = new CraftingStateMachine(_fixture.Host.Spawn(new Blank()));
        restored.FromJson(JSONObject.Parse(machine.ToJson().ToString())!, [_wood]);

        // The slot is given Busy while its machine is already working; the machine wins.
        Assert.Equal(State.Crafting, new CraftingSlot(State.Busy, restored, 0).CurrentState);
    }

    [Fact]
    public void A_slot_given_another_machine_follows_it_and_lets_the_old_one_go()
    {
        var (slot, old) = Slot(State.Empty);
        var replacement = new CraftingStateMachine(_fixture.Host.Spawn(new Blank()));
        // The replacement becomes pending before the slot knows it, so the Busy entry below comes
        // from assigning it. Neither the old machine's change nor the finish after Dispose may add
        // an entry.
        Choose(replacement);

        slot.CraftingStateMachine = replacement;
        ((ICraftingState_Pending)replacement.State).StartCrafting(0);
        _fixture.Host.Step();
        Choose(old);
        slot.Dispose();
        ((ICraftingState_Working)replacement.State).AdminFinish();
        _fixture.Host.Step();

        Assert.Equal(["Busy after Empty", "Crafting after Busy"], _changes);
    }

    private (CraftingSlot Slot, CraftingStateMachine Machine) Slot(State state)
    {
        var machine = new CraftingStateMachine(_fixture.Host.Spawn(new Blank()));
        var slot = new CraftingSlot(state, machine, 50);
        slot.StateChanged += (changed, next, previous) =>
        {
            Assert.Same(slot, changed);
            _changes.Add($"{next} after {previous}");
        };
        return (slot, machine);
    }

    private void Choose(CraftingStateMachine machine)
    {
        ((ICraftingState_Idle)machine.State).SetRecipe(_wood);
        _fixture.Host.Step();
    }
}
