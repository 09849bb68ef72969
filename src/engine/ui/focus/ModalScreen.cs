namespace Talmora.Engine.UI;

/// <summary>Marks the root of a screen that frees the cursor and takes the keys for as long as it is active.</summary>
public sealed class ModalScreen : Component
{
    protected override void OnEnabled() => InputFocus.Current.Screens.Add(this);

    protected override void OnDisabled() => InputFocus.Current.Screens.Remove(this);
}
