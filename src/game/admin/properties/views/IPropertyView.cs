namespace Template.ObservableProperties.Views;

/// <summary>Shows a property in a control, and writes back what is entered there.</summary>
public interface IPropertyView
{
    event Action<IPropertyView>? TargetPropertyChangedEvent;

    Transform Transform { get; }
    SceneObject SceneObject { get; }
    IProperty? TargetProperty { get; }

    void ResetViewValueToTargetValue();

    /// <summary>When the entry is refused, the control goes on showing it.</summary>
    bool TryApplyValue(out string error);
}
