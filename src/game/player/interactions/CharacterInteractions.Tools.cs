using Korvane.Interactables.Blockages;
using Shooter;
using Talmora.Interactables;
using Talmora.Items;

namespace Talmora;

public sealed partial class CharacterInteractions
{
    /// <summary>Works on what the player points at while the interact button is held.</summary>
    public void StartInteractWithTool(IToolData tool)
    {
        workingWithToolRoutine?.Stop();
        workingWithToolRoutine = StartRoutine(WorkWithToolRoutine(tool));
    }

    public void StopInteractWithTool() => workingWithToolRoutine?.Stop();

    /// <summary>
    /// A broken lock takes its object away, and with it the detector's target, so its breaking is noticed in the very
    /// step that broke it.
    /// </summary>
    private IEnumerator WorkWithToolRoutine(IToolData tool)
    {
        while (Interactable is Lock target)
        {
            if (!target.IsComplete)
            {
                if (!TryWear(tool))
                    yield break;
                target.Unlocking(new WorkData(tool.BlockDamage * GameTime.Delta));
            }

            if (target.IsComplete)
            {
                ShowMessage("bubbles/lock_broken");
                LockOpenedEvent?.Invoke();
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>False for a broken tool, which does no more work.</summary>
    private static bool TryWear(IToolData tool)
    {
        if (tool is not IBreakableItem breakable)
            return true;
        if (breakable.Durability <= 0)
            return false;

        breakable.Durability -= breakable.DurabilityReduction * GameTime.Delta;
        return true;
    }
}
