/*
 * Builds the bench, recipes, cards, list, detail view and dialog that the recipe UI tests share.
 * The constructor sets up one canvas, two recipes of 60 and 20 seconds and a bench offering both.
 * The factory methods hang new objects on Screen unless given a parent, and Model ties a recipe to
 * the bench's state machine. A test typically joins a card and a model with Set, starts work
 * through Craft and advances Host. Dispose passes on to CraftingFixture, which supplies the host.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Tests.Buildings.Crafting;
using Talmora.UI;
using Template.UILists;

namespace Talmora.Tests.UI.Buildings;

/// <summary>A bench over real recipes, a canvas, and recipe cards wired as a screen would wire them.</summary>
public sealed class RecipeViewsFixture : IDisposable
{
    /// <summary>
    /// NewCard uses Locked for its unavailable colours and Free for its available ones, so tests
    /// can read a card's state from its colours. The two must stay different for those checks to
    /// mean anything.
    /// </summary>
    public static readonly Color Locked = new(0.5f, 0.5f, 0.5f), Free = new(0.9f, 0.9f, 0.9f);

    private readonly CraftingFixture _crafting = new();

    public RecipeViewsFixture()
    {
        // _crafting has a field initializer, so CraftingFixture already exists when Scene.Active
        // is read here.
        Screen = Scene.Active.AddCanvas("Screen");
        Wood = CraftingFixture.Recipe("wood", 60);
        Stone = CraftingFixture.Recipe("stone", 20);
        (Bench, _) = _crafting.Bench(Wood, Stone);
    }

    public TestHost Host => _crafting.Host;
    public RectTransform Screen { get; }
    public SurvivalCraftingRecipe Wood { get; }
    public SurvivalCraftingRecipe Stone { get; }
    public CraftingBuilding Bench { get; }

    public void Dispose() => _crafting.Dispose();

    /// <summary>
    /// Each call gives a new model, but they all follow the one machine of Bench.
    /// </summary>
    public TestRecipeModel Model(ISurvivalRecipe recipe, bool locked = false) => new(recipe, Bench.CraftingStateMachine) { Locked = locked };

    /// <summary>
    /// Needs an idle bench: in another state the cast throws. SetRecipe hands the recipe over, and
    /// after the one step a bound card already shows progress, so callers make no StartCrafting
    /// call.
    /// </summary>
    public void Craft(SurvivalCraftingRecipe recipe)
    {
        ((ICraftingState_Idle)Bench.CraftingStateMachine.State).SetRecipe(recipe);
        Host.Step();
    }

    /// <summary>
    /// A null parent means Screen, so a card from here always has a parent, unlike those from the
    /// list's blueprint.
    /// </summary>
    public UIRecipeView_Crafting Card(RectTransform? parent = null) => NewCard(parent ?? Screen);

    public UICraftingRecipeList List(float viewportHeight = 400)
    {
        var holder = Screen.AddRect("Recipes");
        // The holder is inactive while the parts are added and is activated last, so the list
        // starts with its references in place.
        holder.SceneObject.SetActive(false);
        var viewport = holder.AddRect("Viewport");
        // The height is what the content must exceed to overflow; callers vary it while the width
        // stays 300.
        viewport.Size = new Vector2(300, viewportHeight);
        var content = viewport.AddRect("Content");
        var scroll = holder.SceneObject.Add(new ScrollView { Content = content });
        // Each call of the card blueprint runs NewCard again and yields a separate card without a
        // parent.
        var list = holder.SceneObject.Add(new UICraftingRecipeList
        {
            _scrollRect = scroll,
            _scrollBottomLine = holder.AddRect("Bottom line").SceneObject,
            _uiList = content.SceneObject.Add(new UIList { _root = content }),
            _craftingRecipeViewBlueprint = new(() => NewCard(null)),
            _uiItemDetailedView = Details(holder),
        });
        holder.SceneObject.SetActive(true);
        return list;
    }

    public UIRecipeDetailedView DetailedView(int cells)
    {
        var holder = Screen.AddRect("Recipe");
        holder.SceneObject.SetActive(false);
        // Makes one requirement cell per index from 0. A recipe's inputs fill them from the first,
        // and the spare ones stay empty, so cells should be at least the number of inputs a test
        // wants to see.
        var view = holder.SceneObject.Add(new UIRecipeDetailedView
        {
            _recipeName = holder.AddRect("Name").SceneObject.Add(new Label()),
            _resultItemDescription = holder.AddRect("Description").SceneObject.Add(new Label()),
            _crafted = holder.AddRect("Crafted").SceneObject.Add(new Label()),
            _limitCounter = holder.AddRect("Limit").SceneObject.Add(new Label()),
            _consumablesSlots = [.. Enumerable.Range(0, cells).Select(i => Requirement(holder, i))],
            _uiItemDetailedView = Details(holder),
        });
        holder.SceneObject.SetActive(true);
        return view;
    }

    /// <summary>A repair card whose condition bar is 200 wide.</summary>
    public UIRecipeView_Repair RepairCard()
    {
        var rect = Screen.AddRect("Repair");
        var bar = rect.AddRect("Condition");
        bar.Size = new Vector2(200, 8);
        var timePanel = rect.AddRect("Time");
        // Fill lies beside Progress here, not inside it as in NewCard. The current and target
        // fills lie inside the condition bar, and the tests read their widths.
        return rect.SceneObject.Add(new UIRecipeView_Repair
        {
            _background = rect.SceneObject.Add(new Image()),
            _content = rect.AddRect("Content").SceneObject,
            _itemName = rect.AddRect("Name").SceneObject.Add(new Label()),
            _itemIcon = rect.AddRect("Icon").SceneObject.Add(new Image()),
            _timePanel = timePanel.SceneObject,
            _timeText = timePanel.AddRect("Text").SceneObject.Add(new Label()),
            _progress = rect.AddRect("Progress").SceneObject,
            _progressFill = rect.AddRect("Fill").SceneObject.Add(new Image()),
            _selection = rect.AddRect("Selection").SceneObject,
            _headerBack = rect.AddRect("Header").SceneObject.Add(new Image()),
            _conditionBar = bar.SceneObject,
            _currentConditionFill = bar.AddRect("Current").SceneObject.Add(new Image()),
            _targetConditionFill = bar.AddRect("Target").SceneObject.Add(new Image()),
            _repairAmountLabel = rect.AddRect("Amount").SceneObject.Add(new Label()),
        });
    }

    /// <summary>A bench dialog over its real pieces, closed.</summary>
    public UICraftingBuildingInteraction Dialog()
    {
        // List and details sit on Screen, not in the dialog's holder, so they are active although
        // the holder is still inactive when the dialog is returned.
        var list = List();
        var details = DetailedView(cells: 2);
        var holder = Screen.AddRect("Dialog");
        holder.SceneObject.SetActive(false);
        var action = holder.AddRecipeActionButton("Action", holder.AddBubble("Bubble"), holder.AddTooltip("Tooltip"));
        var dialog = holder.SceneObject.Add(new UICraftingBuildingInteraction
        {
            _showTween = holder.SceneObject.Add(new QelTools.QelTweener()),
            _hideTween = holder.SceneObject.Add(new QelTools.QelTweener()),
            _benchName = holder.AddRect("Name").SceneObject.Add(new Label()),
            _upgradeButton = holder.AddRect("Upgrade").SceneObject,
            _uiCraftingRecipeList = list,
            _uiRecipeDetailedView = details,
            _uiRecipeActionButton = action,
        });
        return dialog;
    }

    /// <summary>One requirement cell, as the recipe views and the missing-items offer lay them.</summary>
    internal static UIItemRequirement Requirement(RectTransform parent, int index)
    {
        var cell = parent.AddRect($"Cell {index}");
        // Both backgrounds are named "cell", so a check on which one is shown has to compare the
        // sprite objects and not their names.
        return cell.SceneObject.Add(new UIItemRequirement
        {
            _item = cell.AddRect("Item").SceneObject,
            _background = cell.SceneObject.Add(new Image()),
            _icon = cell.AddRect("Icon").SceneObject.Add(new Image()),
            _amount = cell.AddRect("Amount").SceneObject.Add(new Label()),
            _usedIngredientBackground = new Sprite("cell"),
            _notUsedIngredientBackground = new Sprite("cell"),
        });
    }

    /// <summary>
    /// Used by the list and the detail view, with a separate panel for each call. Parameter
    /// elements come from the blueprint, a new scene object per element.
    /// </summary>
    private static UIItemDetailedView Details(RectTransform parent)
    {
        var rect = parent.AddRect("Details");
        return rect.SceneObject.Add(new UIItemDetailedView
        {
            _itemSprite = rect.AddRect("Sprite").SceneObject.Add(new Image()),
            _itemName = rect.AddRect("Name").SceneObject.Add(new Label()),
            _itemDescription = rect.AddRect("Description").SceneObject.Add(new Label()),
            _parametersHolder = rect.AddRect("Parameters").SceneObject,
            _parameterElementBlueprint = new(() => new SceneObject("Parameter").Add(new UIItemParameterElement())),
            _hideTween = rect.SceneObject.Add(new QelTools.QelTweener()),
        });
    }

    private static UIRecipeView_Crafting NewCard(RectTransform? parent)
    {
        // With a null parent the null-conditional call yields null, and a free-standing rect is
        // created instead.
        var rect = parent?.AddRect("Card") ?? RectTransform.Create("Card");
        var timePanel = rect.AddRect("Time");
        var progress = rect.AddRect("Progress");
        // The colours cover title, header and ingredient slots in both states, but the icon only
        // when unavailable; tests expect white on an unlocked icon.
        return rect.SceneObject.Add(new UIRecipeView_Crafting
        {
            _background = rect.SceneObject.Add(new Image()),
            _content = rect.AddRect("Content").SceneObject,
            _itemName = rect.AddRect("Name").SceneObject.Add(new Label()),
            _itemIcon = rect.AddRect("Icon").SceneObject.Add(new Image()),
            _timePanel = timePanel.SceneObject,
            _timeText = timePanel.AddRect("Text").SceneObject.Add(new Label()),
            _progress = progress.SceneObject,
            _progressFill = progress.AddRect("Fill").SceneObject.Add(new Image()),
            _selection = rect.AddRect("Selection").SceneObject,
            _headerBack = rect.AddRect("Header").SceneObject.Add(new Image()),
            _unableToCraftIconColor = Locked,
            _titleUnavailableColor = Locked,
            _unavailableHeaderBackColor = Locked,
            _notUsedIngredientSlotBackgroundColor = Locked,
            _titleAvailableColor = Free,
            _availableHeaderBackColor = Free,
            _usedIngredientSlotBackgroundColor = Free,
        });
    }
}

/// <summary>A recipe as a bench dialog offers it, following the bench's one machine.</summary>
public sealed class TestRecipeModel : IRecipeViewModel
{
    private readonly ICraftingStateMachine _machine;

    public TestRecipeModel(ISurvivalRecipe recipe, ICraftingStateMachine machine)
    {
        (Recipe, _machine) = (recipe, machine);
        // Passes on each change of the machine whatever recipe it concerns, so wood and stone
        // models both report when either is crafted. CraftingState likewise reads the machine
        // live.
        machine.CraftingStateChangedEvent += (_, _) => CraftingStateChangedEvent?.Invoke(this);
    }

    public ISurvivalRecipe Recipe { get; }
    public int CurrentPlayerLevel => 1;
    /// <summary>
    /// Each assignment raises the event, even with an unchanged value. In the fixture's Model the
    /// initializer assigns before anyone can subscribe, so the starting lock goes unreported.
    /// </summary>
    public bool Locked { get; set { field = value; IsLockedChangedEvent?.Invoke(this); } }
    public bool IsLocked => Locked;
    public bool CanBeCrafted => !Locked;
    public ICraftingState CraftingState => _machine.State;
    public CraftingLimit CraftingLimit => default;

    public event Action<IRecipeViewModel>? IsLockedChangedEvent;
    /// <summary>
    /// The empty accessors drop subscribers. CanBeCrafted still changes with Locked, but listeners
    /// learn of it only through IsLockedChangedEvent.
    /// </summary>
    public event Action<IRecipeViewModel>? CanBeCraftedChangedEvent { add { } remove { } }
    public event Action<IRecipeViewModel>? CraftingStateChangedEvent;
}
