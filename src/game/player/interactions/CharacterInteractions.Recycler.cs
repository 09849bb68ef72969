/*
 * Runs the dialog shared by the recycler and the water collector and moves items between the
 * inventory, the input slots and the outputs. The main routine takes one choice at a time and
 * passes it to a helper, a coin payment, an advert or the upgrade dialog. An input slot holds an
 * item together with its recipe, so the helpers set or clear the two as a pair. While the dialog
 * is open the outputs are registered with the item user, and the local Close undoes that.
 */
using Talmora.Buildings.Recyclers;
using Talmora.Items;
using Talmora.UI.Buildings;
using Template.Items;
using static Talmora.UI.Buildings.UIRecyclerBuildingInteraction;

namespace Talmora;

// The recycler and the water collector: what goes in, what comes out, and the speed-ups.
public sealed partial class CharacterInteractions
{
    private const string RecyclerReward = "recycler_acceleration";

    private IEnumerator InteractWithRecyclerBuilding(IRecyclerBuilding building, Func<bool> stop)
    {
        _hideMessageEventChannel?.Invoke(default);
        // The building's key alone decides which dialog is shown; both are of the same type, so
        // the rest of the routine serves either.
        var isWaterCollector = building.Key == RecyclerBuilding.WaterCollectorKey;
        var dialog = isWaterCollector ? _uiWaterCollectorBuildingInteraction : _uiRecyclerBuildingInteraction;
        var outputs = building.Recycler.OutputItems;
        yield return WaitClosed(dialog);
        _character.ItemUser.SetExternalContainer(outputs);
        dialog.Show(building, Inventory, _character.ItemUser);
        while (true)
        {
            var input = dialog.WaitForUserInput(stop);
            yield return input.Execute();
            if (stop() || input.Result is InteractionChoice_Close)
            {
                Close();
                yield break;
            }

            switch (input.Result)
            {
                case InteractionChoice_LoadOrReplaceInput load:
                    LoadOrReplace(building, dialog, load.Slot, load.PutItem);
                    break;
                case InteractionChoice_UnloadInput unload:
                    Unload(building, unload);
                    break;
                case InteractionChoice_CollectOutputItem collect:
                    CollectOutput(outputs, collect);
                    break;
                case InteractionChoice_CollectAllOutputItems when outputs.Count > 0:
                    // The spread copies the outputs into a new list first, so the move does not
                    // walk the collection it is taking items from. With partial moves allowed,
                    // what does not fit stays behind.
                    outputs.TryMove(Inventory, [.. outputs], out _, allowPartial: true);
                    break;
                case InteractionChoice_CollectAllOutputItems:
                    break;
                case InteractionChoice_UpgradeBuilding:
                    yield return InteractWithBuildingUpgrade(building, stop);
                    if (stop())
                    {
                        Close();
                        yield break;
                    }
                    break;
                case InteractionChoice_SkipTime skip:
                    var seconds = skip.SecondsToSkip;
                    PayCoins(SkipPrice(seconds), () => building.Recycler.SkipTime(seconds));
                    break;
                case InteractionChoice_AdsSkipTime skip:
                    yield return WatchSpeedUpAdvert(
                        building.Key, isWaterCollector ? RecyclerBuilding.WaterCollectorKey : RecyclerReward, "",
                        () => building.Recycler.SkipTime(skip.SecondsToSkip));
                    break;
                default:
                    // A dialog that offers what is not handled here is closed before the fault is told.
                    Close();
                    throw Unhandled(input.Result);
            }
        }

        // However the dialog closes, the outputs are no longer within reach of the item user.
        void Close()
        {
            dialog.Hide();
            _character.ItemUser.SetExternalContainer(null);
        }
    }

    private void LoadOrReplace(IRecyclerBuilding building, UIRecyclerBuildingInteraction dialog, IRecyclerSlot slot, ISurvivalItem put)
    {
        var outputs = building.Recycler.OutputItems;
        // The dialog gives only the item, so its origin is found by looking: inventory first, then
        // outputs, and null when neither holds it.
        var source = Inventory.Contains(put) ? Inventory : outputs.Contains(put) ? outputs : null;
        if (source is null)
        {
            SwapInputs(building.Recycler, slot, put);
            return;
        }

        // Checked before anything moves, so a refused item stays where it was.
        if (!building.TryGetRecipe(put, out var recipe))
        {
            dialog.ShowUnableToRecycleError();
            return;
        }

        // Tops up a stack of the same kind that still has room. With 7 of 10 in the slot and 5 put
        // in, 3 move over and 2 stay in the source; if all of it fits, the emptied stack is
        // removed from the source. A full stack goes on to the swap below.
        if (slot.Item is IStackItem held && held.Key == put.Key && held.Amount < held.StackSize)
        {
            put.TryMoveAmountBetweenStacks(slot.Item, out _, allowPartialMove: true, removeEmptyStackFrom: source);
            return;
        }

        // The source takes the slot's old item in exchange, so this must come before Set
        // overwrites the slot.
        source.SwapItem(put, slot.Item);
        slot.Set(put, recipe);
        // Single throws unless the recipe has exactly one output, so every water collector recipe
        // must keep to that.
        if (building.Key == RecyclerBuilding.WaterCollectorKey)
            StartCraftingRecipeEvent?.Invoke(building.Key, recipe.Outputs.Single().Descriptor.Key);
    }

    /// <summary>An item in no collection can only have come from another input.</summary>
    private static void SwapInputs(Recycler recycler, IRecyclerSlot slot, ISurvivalItem put)
    {
        // Compared by reference, not by key, because two inputs may hold separate stacks of the
        // same kind.
        var other = recycler.InputSlots.FirstOrDefault(candidate => ReferenceEquals(candidate.Item, put))
            ?? throw new NotImplementedException("Предмет из неизвестного источника.");
        // Kept aside because the next line overwrites the slot. If it was empty, the other slot is
        // cleared and the swap becomes a plain move.
        var (held, heldRecipe) = (slot.Item, slot.Recipe);
        slot.Set(other.Item!, other.Recipe!);
        if (held is not null)
            other.Set(held, heldRecipe!);
        else
            other.Clear();
    }

    private void Unload(IRecyclerBuilding building, InteractionChoice_UnloadInput unload)
    {
        var slot = unload.Slot;
        if (slot.Item is not { } item)
            return;

        if (!unload.HasTargetPosition)
        {
            // The slot is cleared only once the inventory has taken the item; with no room it
            // stays in the slot.
            if (Inventory.TryAddItem(item))
                slot.Clear();
            return;
        }

        // Whatever lies at the target must go back into the slot, which needs a recipe, so an item
        // without one refuses the whole exchange before anything has moved.
        if (Inventory.GetItemAtPosition(unload.TargetPosition) is { } there && !building.TryGetRecipe(there, out _))
            return;
        // An empty target displaces nothing, so the slot is cleared; a recyclable item found there
        // takes the slot along with its own recipe.
        if (Inventory.SwapItem(unload.TargetPosition, item) is { } displaced && building.TryGetRecipe(displaced, out var recipe))
            slot.Set(displaced, recipe);
        else
            slot.Clear();
    }

    private void CollectOutput(SurvivalItemCollection outputs, InteractionChoice_CollectOutputItem collect)
    {
        var item = collect.CollectItem;
        // An occupied target is treated like no target: the item goes wherever the inventory has
        // room, in part if need be. Only a free target is honoured, and the output is removed
        // after the inventory has accepted it.
        if (!collect.HasTargetPosition || Inventory.GetItemAtPosition(collect.TargetPosition) is not null)
            outputs.TryMove(Inventory, item, allowPartial: true);
        else if (Inventory.TryAddItem(item, collect.TargetPosition))
            outputs.RemoveItem(item);
    }
}
