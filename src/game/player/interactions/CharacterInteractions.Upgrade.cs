/*
 * Spends the player's materials on buildings. Build checks the level, takes the price from the
 * inventory and puts up the building in one go, while InteractWithBuildingUpgrade runs a dialog
 * that starts, cancels or finishes an upgrade until it is closed or stop is signalled. Both rely
 * on Inventory.TryRemove to test and take the price in a single call.
 */
using System.Globalization;
using Talmora.Buildings;
using Talmora.Engine.Localisation;
using static Talmora.UI.Buildings.UIBuildingUpgrade;

namespace Talmora;

// Building slots and upgrades: the two ways a building takes the player's materials.
public sealed partial class CharacterInteractions
{
    /// <summary>The build-price panel already shows what is missing, so a refusal only says so.</summary>
    private void Build(BuildingSlot slot)
    {
        // A level equal to the requirement is enough: at requirement 5, level 4 is refused and
        // level 5 passes.
        if (PlayerLevel < slot.PlayerLevelRequirement)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Required player level {0}, but have {1}", slot.PlayerLevelRequirement, PlayerLevel));
            return;
        }

        if (!Inventory.TryRemove(slot.BuildPrice, out var removals))
        {
            // On refusal the removals tell how much of each item is lacking; entries with no
            // shortage are left out of the log line.
            var missing = removals.Where(static removal => removal.NotEnoughAmount > 0)
                .Select(static removal => string.Format(CultureInfo.InvariantCulture, "{0} {1}", removal.ItemKey, removal.NotEnoughAmount));
            Log.Info("Not enough resources: " + string.Join(", ", missing));
            _buildPrice.ShowMessage(Timed(Texts.Get("bubbles/not_enough_resources")));
            return;
        }

        // Must come before the event, which hands out the BuildingInstance that this call is
        // relied on to fill.
        slot.InstantiateBuilding();
        BuildingConstructedEvent?.Invoke(slot.BuildingInstance!);
    }

    /// <summary>Opened from any building's dialog, which stays open beneath it.</summary>
    private IEnumerator InteractWithBuildingUpgrade(IUpgradableBuilding building, Func<bool> stop)
    {
        _hideMessageEventChannel?.Invoke(default);
        var dialog = _uiBuildingUpgrade;
        yield return WaitClosed(dialog);
        dialog.Set(building, Inventory);
        dialog.SceneObject.SetActive(true);
        while (true)
        {
            var input = dialog.WaitForUserInput(stop);
            yield return input.Execute();
            var (choice, admin) = (input.Result.InteractionChoice, input.Result.Admin);
            if (stop() || choice == InteractionChoice.Close)
            {
                dialog.Hide();
                yield break;
            }

            switch (choice)
            {
                // Stands before the paid case so that an admin upgrade never reaches TryRemove and
                // costs no materials.
                case InteractionChoice.Upgrade when admin:
                    building.StartUpgrading();
                    break;
                // The guard itself takes the materials when it succeeds. If it fails, the next
                // case logs the shortage and the dialog stays open.
                case InteractionChoice.Upgrade when Inventory.TryRemove(building.UpgradePrice, out _):
                    building.StartUpgrading();
                    break;
                case InteractionChoice.Upgrade:
                    Log.Error("Недостаточно ресурсов");
                    break;
                // With the admin flag the cancel choice does the opposite of cancelling: it
                // finishes the upgrade.
                case InteractionChoice.CancelUpgrade when admin:
                    building.AdminFinishUpgrading();
                    break;
                case InteractionChoice.CancelUpgrade:
                    building.CancelUpgrading();
                    break;
                default:
                    throw Unhandled(choice);
            }
        }
    }
}
