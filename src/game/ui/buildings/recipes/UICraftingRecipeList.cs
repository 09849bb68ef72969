/*
 * Builds one card per recipe model and keeps at most one model selected. Set hands the models to
 * the UIList, which makes and removes cards through CreateView and DisposeView. A card's
 * SelectionChangedEvent reaches OnSelectionChanged, which moves the selection and raises
 * RecipeSelectionChangeEvent; SelectRecipe does the same from code. The selected card is looked up
 * from SelectedRecipeViewModel on each read, so the old card must be unmarked before that property
 * changes.
 */
using Korvane.Tools;
using Talmora.Engine.UI;
using Template.Tools;
using Template.UILists;

namespace Talmora.UI;

/// <summary>The scrolling cards of a bench's recipes, one of them selected.</summary>
public sealed class UICraftingRecipeList : RectComponent
{
    internal const string NoRecipesMessage = "UICraftingView не может отображать верстак без рецептов.";
    internal const string NotifiedDeselectionWarning = "Unexpected, SetSelectedWithoutNotify should be used to deselect.";

    [Authored] internal ScrollView _scrollRect = null!;
    [Authored] internal SceneObject _scrollBottomLine = null!;
    [Authored] internal UIList _uiList = null!;
    [Authored] internal Blueprint<UIRecipeView_Crafting> _craftingRecipeViewBlueprint = null!;
    [Authored] internal UIItemDetailedView _uiItemDetailedView = null!;

    private IReadOnlyList<IRecipeViewModel> _recipeViewModels = [];

    public IRecipeViewModel? SelectedRecipeViewModel { get; private set; }

    public event Action<IRecipeViewModel?>? RecipeSelectionChangeEvent;

    public UIRecipeView? SelectedRecipeView => SelectedRecipeViewModel is { } model ? ViewOf(model) : null;

    public IReadOnlyList<IRecipeViewModel> RecipeViewModels => _recipeViewModels;

    /// <summary>
    /// An empty sequence throws before anything is stored, so the earlier list stays. A null
    /// selection, or one outside the list, marks no card, yet the event is still raised with it.
    /// </summary>
    public void Set(IEnumerable<IRecipeViewModel> models, IRecipeViewModel? selected)
    {
        var list = models.ToList();
        if (list.Count == 0)
            throw new NotImplementedException(NoRecipesMessage);

        _recipeViewModels = list;
        _uiList.Set(list, CreateView, DisposeView);
        SelectedRecipeViewModel = selected;
        SelectedRecipeView?.SetSelectedWithoutNotify(true);
        RecipeSelectionChangeEvent?.Invoke(selected);
    }

    public void SelectRecipe(IRecipeViewModel model)
    {
        var previous = SelectedRecipeView;
        previous?.SetSelected(false);
        // The notifying call above comes back through OnSelectionChanged, which marks the card
        // selected again; only this silent call leaves it unmarked.
        previous?.SetSelectedWithoutNotify(false);
        SelectedRecipeViewModel = model;
        SelectedRecipeView?.SetSelectedWithoutNotify(true);
        RecipeSelectionChangeEvent?.Invoke(model);
    }

    public void Clear() => _uiList.Clear();

    protected override void OnEnabled() => this.WaitFrames(2, FitScrolling);

    /// <summary>
    /// The Contains check keeps models that have no card here away from GetView.
    /// </summary>
    private UIRecipeView? ViewOf(IRecipeViewModel model) =>
        _recipeViewModels.Contains(model) ? (UIRecipeView)_uiList.GetView(model) : null;

    private UIRecipeView_Crafting CreateView(IRecipeViewModel model, Transform root)
    {
        var view = _craftingRecipeViewBlueprint.Instantiate(root);
        // Named after its recipe, a card can be told apart from the others.
        view.SceneObject.Name = model.Recipe.Key;
        view.Set(model);
        view.SelectionChangedEvent += OnSelectionChanged;
        view.LongTapEvent += OnLongTap;
        view.OnPointerUpEvent += OnPointerUp;
        return view;
    }

    /// <summary>
    /// Takes off the handlers CreateView attached, before the card is destroyed.
    /// </summary>
    private void DisposeView(IObservableListItemView item)
    {
        var view = (UIRecipeView)item;
        view.SelectionChangedEvent -= OnSelectionChanged;
        view.LongTapEvent -= OnLongTap;
        view.OnPointerUpEvent -= OnPointerUp;
        view.SceneObject.Destroy();
    }

    private void OnSelectionChanged(UIRecipeView view, bool selected)
    {
        if (!selected)
            Log.Warning(NotifiedDeselectionWarning);
        if (view.RecipeViewModel == SelectedRecipeViewModel && selected)
            return;

        // With A selected and B clicked, A is unmarked silently here, while SelectedRecipeView
        // still resolves to A.
        if (view.RecipeViewModel != SelectedRecipeViewModel)
            SelectedRecipeView?.SetSelectedWithoutNotify(false);
        SelectedRecipeViewModel = view.RecipeViewModel;
        RecipeSelectionChangeEvent?.Invoke(SelectedRecipeViewModel);
        // A click on the selected card keeps its recipe selected, so the card keeps showing it.
        if (!selected)
            view.SetSelectedWithoutNotify(true);
    }

    private void OnLongTap(UIRecipeView view)
    {
        // The pattern matches exactly one output; a recipe with none or several opens no panel.
        if (view.RecipeViewModel?.Recipe.Outputs is [var output])
            _uiItemDetailedView.ShowBeside(output.Descriptor, view.RectTransform, RectTransform.ParentRect ?? RectTransform);
    }

    private void OnPointerUp(UIRecipeView view) => _uiItemDetailedView.Hide();

    private void FitScrolling()
    {
        if (_scrollRect.Content is not { ParentRect: { } viewport } content)
            return;

        // A viewport 600 high with content 400 high fits: the bottom line is hidden and a vertical
        // list stops being elastic. Content 900 high shows the line and stays elastic.
        var fits = viewport.Size.Y >= content.Size.Y;
        _scrollRect.IsElastic = !(_scrollRect.ScrollsVertically && fits);
        _scrollBottomLine.SetActive(!fits);
    }
}
