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
    /// A broken lock takes its object away, and with it the detector's target, and a disarmed trap may go too, so the end
    /// of the work is noticed in the very step that brought it.
    /// </summary>
    private IEnumerator WorkWithToolRoutine(IToolData tool)
    {
        while (true)
        {
            switch (Interactable)
            {
                case Lock target when !WorkOn(target, tool):
                    yield break;
                case Trap target when !WorkOn(target, tool):
                    yield break;
                case Lock or Trap:
                    yield return null;
                    break;
                default:
                    yield break;
            }
        }
    }

    /// <summary>False when the work has ended.</summary>
    private bool WorkOn(Lock target, IToolData tool)
    {
        if (!target.IsComplete)
        {
            if (!TryWear(tool))
                return false;
            target.Unlocking(new WorkData(tool.BlockDamage * GameTime.Delta));
        }

        if (!target.IsComplete)
            return true;

        ShowMessage("bubbles/lock_broken");
        LockOpenedEvent?.Invoke();
        return false;
    }

    /// <summary>False when the work has ended.</summary>
    private bool WorkOn(Trap target, IToolData tool)
    {
        if (!target.IsDisarmed)
        {
            if (!TryWear(tool))
                return false;
            target.Disarm(new WorkData(tool.BlockDamage * GameTime.Delta));
        }

        if (!target.IsDisarmed)
            return true;

        ShowMessage("ui/trap_defused");
        return false;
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
