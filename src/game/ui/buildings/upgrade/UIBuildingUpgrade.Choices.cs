namespace Talmora.UI.Buildings;

public sealed partial class UIBuildingUpgrade
{
    public enum InteractionChoice
    {
        Close = 0,
        Upgrade = 1,
        CancelUpgrade = 2,
    }

    /// <summary>One press. <paramref name="Admin"/> marks the debug variant of the button, which pays nothing.</summary>
    public readonly record struct UserInput(InteractionChoice InteractionChoice, bool Admin);
}
