/*
 * Shows an item or a descriptor through one shared path that writes the picture and texts, then
 * rebuilds the parameter rows. Rows come from a pool and are listed while in use, so each refill
 * first hands the old ones back. Subclasses can return the rows themselves when the view is put
 * away.
 */
using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.UI;

/// <summary>The picture, name, description and parameters of an item or of a catalogue entry.</summary>
public class ItemDescriptionView : RectComponent
{
    [Authored] internal Image _itemSprite = null!;
    [Authored] internal Label _itemName = null!;
    [Authored] internal Label _itemDescription = null!;
    [Authored] internal SceneObject _parametersHolder = null!;
    [Authored] internal Blueprint<UIItemParameterElement> _parameterElementBlueprint = null!;

    private readonly ObjectPool<UIItemParameterElement> _elementsPool;
    private readonly List<UIItemParameterElement> _activeElements = [];

    /// <summary>
    /// The delegates read the authored fields only when a row is made, so the pool can be built
    /// before those fields are filled.
    /// </summary>
    public ItemDescriptionView() => _elementsPool = new(
        create: () => _parameterElementBlueprint.Instantiate(_parametersHolder.Transform),
        onTake: row => row.SceneObject.SetActive(true),
        onReturn: row => row.SceneObject.SetActive(false),
        onDiscard: row => row.SceneObject.Destroy());

    public void Set(ISurvivalItem item, bool showParameters) =>
        Show(item.Sprite, item.ItemName, item.ItemDescription, showParameters ? item as IParametersDescription : null);

    public virtual void Set(SurvivalItemDescriptor descriptor) =>
        Show(descriptor.Sprite, descriptor.ItemName, descriptor.ItemDescription, descriptor as IParametersDescription);

    /// <summary>
    /// Emptying the list after the return keeps a second call from handing the same rows back
    /// twice.
    /// </summary>
    protected void ReturnRows()
    {
        _activeElements.ForEach(_elementsPool.Return);
        _activeElements.Clear();
    }

    private void Show(Sprite sprite, string name, string description, IParametersDescription? parameters)
    {
        (_itemSprite.Sprite, _itemName.Text, _itemDescription.Text) = (sprite, name, description);
        ReturnRows();
        foreach (var parameter in parameters?.GetParametersDescription() ?? [])
        {
            var row = _elementsPool.Take();
            row.Set(parameter);
            // A reused row keeps its old place among its siblings; moving each one last makes the
            // order follow the parameters.
            row.Transform.MoveToLastSibling();
            _activeElements.Add(row);
        }

        _parametersHolder.SetActive(_activeElements.Count > 0);
    }
}
