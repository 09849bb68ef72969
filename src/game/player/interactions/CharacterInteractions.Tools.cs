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

    /// <summary>A trap says that it is defused only when worked on again, as it stays where it is.</summary>
    private bool WorkOn(Trap target, IToolData tool)
    {
        if (target.IsDisarmed)
        {
            ShowMessage("ui/trap_defused");
            return false;
        }

        if (!TryWear(tool))
            return false;
        target.Disarm(new WorkData(tool.BlockDamage * GameTime.Delta));
        return true;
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
