using ABTest;
using Korvane.Characters;
using Shooter;
using Talmora.Engine.Rendering;

namespace Talmora;

/// <summary>Applies the stored group of the look experiment: which hands, whether a crosshair, and the lens effects.</summary>
public sealed class ABTestLookBehaviour : Component
{
    [Authored] internal CharacterHandsMode character = null!;
    [Authored] internal CrosshairHandler crosshair = null!;
    [Authored] internal PostProcessVolume _volume = null!;

    public void Setup()
    {
        if (LookOf(LookBehaviourGroup.GetCurrentGroup()) is not var (free, crosshairShown, lensEffects))
            return;

        character.UseFreeHands = free;
        character.SetFreeHands(free);
        crosshair.SetActiveCrosshair(crosshairShown);
        _volume.LensDistortion?.IsActive = lensEffects;
        _volume.Vignette?.IsActive = lensEffects;
    }

    /// <summary>For a debug control that changes the group.</summary>
    public void OnChangeGroup(LookBehaviourGroup.GroupType group) => Setup();

    /// <summary>A number stored by no group changes nothing.</summary>
    private static (bool FreeHands, bool Crosshair, bool LensEffects)? LookOf(LookBehaviourGroup.GroupType group) => group switch
    {
        LookBehaviourGroup.GroupType.Look_A => (false, true, false),
        LookBehaviourGroup.GroupType.Look_B => (true, false, true),
        LookBehaviourGroup.GroupType.Look_C => (true, true, true),
        _ => null,
    };
}
