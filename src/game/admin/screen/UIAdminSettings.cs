using Talmora.Engine.UI;
using Template.ObservableProperties;
using Template.ObservableProperties.Views;

namespace Talmora;

/// <summary>
/// Lists the registered admin settings once, when the screen is first shown: a header for each group, in the order in which
/// the groups first appear, and under it a view of each of its settings, named after its key.
/// </summary>
public sealed class UIAdminSettings : Component
{
    [Authored] internal AdminSettings _adminSettings = null!;
    [Authored] internal PropertyViewCollection _propertyViewCollection = null!;
    [Authored] internal Blueprint<Label> _groupHeader = null!;
    [Authored] internal Transform _container = null!;

    private readonly List<Label> _headers = [];
    private readonly Dictionary<IProperty, IPropertyView> _views = [];

    public IReadOnlyList<Label> Headers => _headers;
    public IReadOnlyDictionary<IProperty, IPropertyView> Views => _views;

    protected override void OnCreated()
    {
        var groups = _adminSettings.PropertyActions.Select(static actions => actions.Property).GroupBy(GroupOf);
        foreach (var group in groups)
        {
            var header = _groupHeader.Instantiate(_container);
            header.Text = group.Key;
            _headers.Add(header);
            foreach (var property in group)
            {
                var view = _propertyViewCollection.InstantiateViewForProperty(property, _container);
                _views.Add(property, view);
                view.SceneObject.Name = property.Key;
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var header in _headers)
            header.SceneObject.Destroy();
        foreach (var view in _views.Values)
            view.SceneObject.Destroy();
    }

    // Every setting of the game carries one group; one without lists under an empty header.
    private static string GroupOf(IProperty property) =>
        property.PropertyViewData.OfType<GroupPropertyViewData>().FirstOrDefault()?.GroupKey ?? "";
}
