/*
 * Puts a property's tooltip hint on a label, for the target the view already has and for each one
 * it announces later.
 */
using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

/// <summary>Shows the tooltip hint of the property that the view on the same object shows.</summary>
public sealed class PropertyViewTooltip : Component
{
    [Authored] internal Label _tooltip = null!;

    private IPropertyView? _view;

    protected override void OnCreated()
    {
        _view = Get<IPropertyView>();
        if (_view is null)
        {
            Log.Error("PropertyViewTooltip должен соседствовать с компонентом $IPropertyView.");
            return;
        }

        // The view may have been given its target before this, and that event does not come again.
        ShowTooltip(_view);
        _view.TargetPropertyChangedEvent += ShowTooltip;
    }

    protected override void OnDestroyed() => _view?.TargetPropertyChangedEvent -= ShowTooltip;

    private void ShowTooltip(IPropertyView view)
    {
        // Two tooltip hints on one property throw here.
        if (view.TargetProperty?.PropertyViewData.OfType<TooltipPropertyViewData>().SingleOrDefault() is { } hint)
            _tooltip.Text = hint.Text;
    }
}
