using Talmora.Buildings.Recyclers;
using Talmora.Items;

namespace Talmora.UI.Buildings;

/// <summary>The bubble with an item's details and, for an item that can be recycled, what it may turn into.</summary>
public sealed class UIRecycleDetails : Component
{
    [Authored] internal UIItemDetailedView _itemDetailedView = null!;
    [Authored] internal SceneObject _noRecipeText = null!;
    [Authored] internal SceneObject _outputsRoot = null!;
    [Authored] internal Transform _outputsHolder = null!;
    [Authored] internal Blueprint<UIRecycleDetails_OutputItem> _outputItemBlueprint = null!;

    public void Set(ISurvivalItem item, IRecyclerRecipe? recipe)
    {
        _itemDetailedView.Set(item, showParameters: false);
        _noRecipeText.SetActive(recipe is null);
        _outputsRoot.SetActive(recipe is not null);
        if (recipe is null)
            return;

        foreach (var child in _outputsHolder.Children.ToList())
            child.SceneObject.Destroy();
        foreach (var output in recipe.Outputs)
            _outputItemBlueprint.Instantiate(_outputsHolder).Set(output);
    }

    /// <summary>For the water collector, whose outputs need no explaining.</summary>
    public void Set(ISurvivalItem item)
    {
        _itemDetailedView.Set(item, showParameters: true);
        _noRecipeText.SetActive(false);
        _outputsRoot.SetActive(false);
    }

    public void ShowAndRebuild() => _itemDetailedView.ShowAndRebuild();

    public void Hide() => _itemDetailedView.Hide();
}
