/*
 * Serves the player's requests one at a time. DispatchRoutine idles frame by frame until a request
 * flag is set, then either opens the inventory or starts Interact as a child routine and waits for
 * it. Dispatch chooses the handler by the target's type: short actions run at once and give null,
 * longer ones give back a routine that Interact sees through. The stop callback is passed down to
 * the inventory, container and building screens, so that one signal ends both the waiting and
 * whatever screen is open.
 */
using System.Globalization;
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.DeathLoot;
using Talmora.Engine.Localisation;
using Talmora.Interactables;
using Talmora.Items;
using Template.Items;
using Tools;

namespace Talmora;

public sealed partial class CharacterInteractions
{
    private SurvivalItemCollection Inventory => _character.Inventory;

    private IEnumerator DispatchRoutine(Func<bool> stop)
    {
        while (!stop())
        {
            (_interactPressed, _interactWithInventoryPressed) = (false, false);
            // Both flags were cleared just above, so only a press made from here on counts; one
            // left over from the last interaction would otherwise start another at once.
            while (!stop() && !_interactPressed && !_interactWithInventoryPressed)
                yield return null;
            if (stop())
                yield break;

            // If both requests arrive in the same frame the inventory wins, and the interact
            // request is wiped at the top of the next pass. An interact request with nothing
            // pointed at is used up without effect.
            if (_interactWithInventoryPressed)
                yield return InventoryStep(stop);
            else if (Interactable is { } interactable)
            {
                InteractionStartedEvent?.Invoke(interactable);
                // Its own routine, so that an interaction that fails, or a thing of a kind not known here, ends only
                // that request and leaves the dispatcher waiting for the next.
                yield return _interaction = StartRoutine(Interact(interactable, stop));
            }
        }
    }

    /// <summary>
    /// Dispatch is called inside this iterator, so even its immediate cases, and its throw for an
    /// unknown kind, run in the child routine and not in the dispatcher.
    /// </summary>
    private IEnumerator Interact(IInteractable interactable, Func<bool> stop)
    {
        if (Dispatch(interactable, stop) is { } interaction)
            yield return interaction;
    }

    /// <summary>
    /// The order matters: a death backpack is a container, and a class test matches its subclasses. What takes more than
    /// the moment comes back as a routine to run to its end.
    /// </summary>
    private IEnumerator? Dispatch(IInteractable interactable, Func<bool> stop)
    {
        switch (interactable)
        {
            case Blockage:
                ShowMessage("ui/requires_pickaxe");
                break;
            case ItemContainer container:
                return ContainerStep(container, stop);
            case ICollectable collectable:
                PickUp(collectable);
                break;
            case Shutter shutter:
                shutter.Toggle();
                break;
            case Lock:
                ShowMessage("ui/master_key");
                break;
            case Door door:
                TouchDoor(door);
                break;
            case Trap trap:
                ShowText(trap.RequiredMessage);
                break;
            // Does nothing, but must be listed: without it barbed wire would fall to the default
            // case and throw.
            case BarbedWire:
                break;
            case Storage storage:
                storage.Touch(_character.Transform);
                break;
            // A bench that implements both crafting interfaces is taken here, because this case is
            // tested before the one with slots.
            case ICraftingBuildingWithStateMachine bench:
                return InteractWithCraftingBuilding(bench, stop);
            case ICraftingBuildingWithSlots bench:
                return InteractWithCraftingBuildingQueue(bench, stop);
            case IRecyclerBuilding recycler:
                return InteractWithRecyclerBuilding(recycler, stop);
            case LeaveScene:
                return Leave();
            case BuildingSlot slot:
                Build(slot);
                break;
            case FakeInteractable fake:
                ShowMessage(fake.Message);
                break;
            default:
                throw new NotImplementedException(string.Format(CultureInfo.InvariantCulture, "Interactable not implemented {0}", interactable.GetType()));
        }

        return null;
    }

    /// <summary>Esc presses the screen's own close button, which hides it the way a click would.</summary>
    private IEnumerator InventoryStep(Func<bool> stop)
    {
        var screen = _uiInventory.SceneObject;
        screen.SetActive(true);
        while (screen.IsActiveSelf && !stop())
            yield return null;
        // After a close by the player this changes nothing; it matters when stop ended the loop
        // with the screen still up.
        screen.SetActive(false);
    }

    private IEnumerator ContainerStep(ItemContainer container, Func<bool> stop)
    {
        _hideMessageEventChannel?.Invoke(default);
        // The event is raised for the first viewing only, and before the flag is set, so its
        // handlers still see the container as not viewed.
        if (!container.IsViewed.Value)
            ItemContainerDiscoveredEvent?.Invoke(container);
        container.IsViewed.Value = true;

        var screen = _uiContainerInteraction.SceneObject;
        _uiContainerInteraction.Set(_character, container, container.Info, enableLocks: false);
        screen.SetActive(true);
        // The container is within the item user's reach only while the screen is open; the
        // matching call with null below must run on every way out of the loop.
        _character.ItemUser.SetExternalContainer(container.Items);
        while (screen.IsActiveSelf && !stop())
            yield return null;

        screen.SetActive(false);
        _character.ItemUser.SetExternalContainer(null);
        container.FinishedInspectionRequest();
        // Only a death backpack that has been emptied is removed; one with anything left in it
        // stays and can be opened again.
        if (container is PlayerDeathLoot { IsEmpty: true } backpack)
            backpack.DestroyRequest();
    }

    private void PickUp(ICollectable collectable)
    {
        var descriptor = collectable.ItemDescriptor;
        // An item that does not stack gets a stack size of 1, so each unit takes a place of its
        // own.
        var stackSize = descriptor is IStackableItemDescriptor stackable ? stackable.StackSize : 1;
        var request = new ItemMoveRequest<ISurvivalItem>(
            descriptor.Key, 1, stackSize, amount => (ISurvivalItem)ItemDatabase.Instance.Create(descriptor, amount));
        // When nothing could be added the method returns before Collect, so the object stays in
        // the world to be picked up later.
        if (!Inventory.TryAddAmountToStacks(request, out _, allowPartialAddition: true))
        {
            ShowMessage("ui/inventory_full");
            return;
        }

        collectable.Collect();
        ItemCollectedEvent?.Invoke(collectable);
        // Counted after the item went in, so the number in brackets in the log includes what was
        // just picked up.
        var total = Inventory.GetItems(descriptor.Key).GetAmount();
        _logEventChannel?.Invoke(new MessageData(
            string.Format(CultureInfo.InvariantCulture, "{0} +{1} ({2})", collectable.Info.GetName(), request.Amount, total),
            MessageDuration));
    }

    private void TouchDoor(Door door)
    {
        if (door.IsLocked)
        {
            // The lock's own text is preferred; the general one serves when no ILocking child is
            // found or its text is null.
            var locking = door.SceneObject.GetInChildren<ILocking>();
            ShowText(locking?.GetLockMessage ?? Texts.Get("ui/locked"));
        }

        door.Touch(_character.Transform);
        DoorInteractionEvent?.Invoke(door);
    }

    private IEnumerator Leave()
    {
        if (!canLeaveFromHouse)
        {
            ShowMessage("bubbles/cant_leave_house", 2);
            yield break;
        }

        OnLeaveScene?.Invoke();
        // Handlers of OnLeaveScene get the rest of this frame before the run is asked to end.
        // Where there is no battle controller, the event is all that happens.
        yield return Engine.Wait.EndOfFrame;
        _battleController?.RequestLeave();
    }
}
