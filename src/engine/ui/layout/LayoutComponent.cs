namespace Talmora.Engine.UI;

/// <summary>A component that has a say in the layout: switching it or changing its settings has the layout run again.</summary>
public abstract class LayoutComponent : RectComponent
{
    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();

    /// <summary>Stores a setting that the layout depends on; false when it had that value already.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        InvalidateLayout();
        return true;
    }

    private void InvalidateLayout() => SceneObject?.RectTransform.InvalidateLayout();
}
