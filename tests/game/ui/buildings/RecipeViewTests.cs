/*
 * Covers single recipe cards: the crafting card bound to a model through Set, and the repair card
 * given a recipe, a state and a worn item. RecipeViewsFixture builds the cards, the bench and the
 * models, and the tests advance its host to let a craft run. A crafting card follows its model
 * while enabled, catches up when enabled again, and drops the model on Clear. MendRecipe and Worn
 * are minimal inputs for the repair cases.
 */
using Talmora.Buildings.Crafting;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecipeViewTests : IDisposable
{
    private readonly RecipeViewsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static (bool Progress, float Fill, bool Time, string Text) Shown(UIRecipeView card) =>
        (card._progress.IsActiveSelf, card._progressFill.FillAmount, card._timePanel.IsActiveSelf, card._timeText.Text);

    [Fact]
    public void A_card_follows_the_craft_of_its_recipe_from_start_to_finish()
    {
        var card = _fixture.Card();
        card.Set(_fixture.Model(_fixture.Wood));
        Assert.Equal((_fixture.Wood.Name, false, false), (card._itemName.Text, card._progress.IsActiveSelf, card._timePanel.IsActiveSelf));

        _fixture.Craft(_fixture.Wood);
        Assert.Equal((true, true, "1 min"), (card._progress.IsActiveSelf, card._timePanel.IsActiveSelf, card._timeText.Text));

        // Far from the end the text is refreshed once a second, in the last ten seconds ten times a second.
        _fixture.Host.Run(40.5f);
        var fill = card._progressFill.FillAmount;
        // With 40.5 of 60 seconds gone about 19.5 remain, so the slow pace applies: 20 steps must
        // leave the fill alone, and after 40 more the text reads 19.
        _fixture.Host.Step(20);
        Assert.Equal(fill, card._progressFill.FillAmount);
        _fixture.Host.Step(40);
        Assert.Equal("19 sec", card._timeText.Text);

        // At least 50.5 of the 60 seconds have now passed, which puts the card in the last ten,
        // where 7 steps are enough to move the fill.
        _fixture.Host.Run(10);
        fill = card._progressFill.FillAmount;
        _fixture.Host.Step(7);
        Assert.True(card._progressFill.FillAmount > fill);

        // Passes the end of the craft. The finished card keeps a full progress bar but shows no
        // time, until the result is collected.
        _fixture.Host.Run(10);
        Assert.Equal((true, 1f, false), (card._progress.IsActiveSelf, card._progressFill.FillAmount, card._timePanel.IsActiveSelf));

        ((ICraftingState_RecipeFinished)_fixture.Bench.CraftingStateMachine.State).CollectResults();
        _fixture.Host.Step();
        Assert.Equal((false, false), (card._progress.IsActiveSelf, card._timePanel.IsActiveSelf));
    }

    [Fact]
    public void A_disabled_card_stops_following_and_catches_up_when_enabled_again()
    {
        var model = _fixture.Model(_fixture.Wood, locked: true);
        var card = _fixture.Card();
        card.Set(model);
        Assert.Equal(RecipeViewsFixture.Locked, card._itemName.Color);

        card.SceneObject.SetActive(false);
        model.Locked = false;
        _fixture.Craft(_fixture.Wood);
        // Both the unlock and the craft happened while the card was off, so it must still show the
        // locked colour and no progress.
        Assert.Equal((RecipeViewsFixture.Locked, false), (card._itemName.Color, card._progress.IsActiveSelf));

        card.SceneObject.SetActive(true);
        Assert.Equal(
            (RecipeViewsFixture.Free, RecipeViewsFixture.Free, Color.White, true),
            (card._itemName.Color, card._headerBack.Color, card._itemIcon.Color, card._progress.IsActiveSelf));

        // An enabled card takes the new colours straight from the model's event, without a host
        // step.
        model.Locked = true;
        Assert.Equal((RecipeViewsFixture.Locked, RecipeViewsFixture.Locked), (card._itemIcon.Color, card._background.Color));
    }

    [Fact]
    public void A_card_forgets_a_cleared_model_and_refuses_a_recipe_it_cannot_craft()
    {
        var model = _fixture.Model(_fixture.Wood);
        var card = _fixture.Card();
        card.Set(model);
        // Selected first, so that Clear has a selection to drop.
        card.SetSelectedWithoutNotify(true);

        card.Clear();
        _fixture.Craft(_fixture.Wood);
        Assert.Equal((false, false, false, null), (card._content.IsActiveSelf, card.IsSelected, card._progress.IsActiveSelf, card.RecipeViewModel));

        // A repair recipe is not an ISurvivalCraftingRecipe, so Set throws instead of showing it.
        var repair = _fixture.Model(new MendRecipe());
        var failure = Assert.Throws<ArgumentException>(() => card.Set(repair));
        Assert.StartsWith($"Expected to have recipe of type {typeof(ISurvivalCraftingRecipe)} but have", failure.Message);
    }

    [Fact]
    public void A_click_toggles_the_card_and_reports_it_and_a_press_only_selects()
    {
        var card = _fixture.Card();
        card.Set(_fixture.Model(_fixture.Stone));
        List<bool> reported = [];
        card.SelectionChangedEvent += (_, selected) => reported.Add(selected);

        // The first click selects and reports true, the press finds the card selected and changes
        // nothing, and the second click deselects and reports false. The last call selects again
        // silently, so the selection is visible without a third report.
        card.OnPointerClick(null!);
        card.OnPressed();
        card.OnPointerClick(null!);
        card.SetSelectedWithoutNotify(true);

        Assert.Equal([true, false], reported);
        Assert.True(card._selection.IsActiveSelf);
    }
}

/// <summary>
/// A repair recipe with no inputs, outputs or level demands. RepairTarget returns null, and Sprite
/// builds a new object on each read, so two reads never give the same reference.
/// </summary>
internal sealed class MendRecipe : ISurvivalRepairRecipe
{
    public float RestoreCondition01 { get; init; } = 0.5f;
    public SurvivalItemDescriptor RepairTarget => null!;
    public string Key => "mend";
    public IReadOnlyList<SurvivalItemAmountDefinition> Inputs => [];
    public IReadOnlyList<SurvivalItemAmountDefinition> Outputs => [];
    public string Name => "Mend";
    public string Description => "";
    public Sprite Sprite => new("mend");
    public float TimeSec => 10;
    public int PlayerLevelRequirement => 0;
    public int ExperienceReward => 0;
    public int BenchLevelRequirement => 0;
}

public sealed class RepairCardTests : IDisposable
{
    private readonly RecipeViewsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Halves round to even: 12.5 becomes 12 and 37.5 becomes 38. The target is condition plus
    /// restore, capped at 1, so 0.75 + 0.375 gives 1 and not 1.125.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.25f, "+12%", 0.375f)]
    [InlineData(0.375f, 0.75f, "+38%", 1f)]
    public void A_repair_card_shows_the_mended_share_rounded_to_even_and_never_past_full(
        float restore, float condition, string label, float target)
    {
        var card = _fixture.RepairCard();
        card.Set(new MendRecipe { RestoreCondition01 = restore }, UIRecipeView_Repair.State.Ready, new Worn(condition));

        Assert.Equal(label, card._repairAmountLabel.Text);
        // On the bar of 200, a condition of 0.25 is a fill of 50 and a target of 0.375 one of 75.
        Assert.Equal((condition * 200, target * 200), (card._currentConditionFill.RectTransform.Size.X, card._targetConditionFill.RectTransform.Size.X));
        Assert.Equal((true, true, false), (card._conditionBar.IsActiveSelf, card._targetConditionFill.SceneObject.IsActiveSelf, card._timePanel.IsActiveSelf));
    }

    [Theory]
    [InlineData(2.5f, "2 сек")]
    [InlineData(3.5f, "4 сек")]
    public void Repairing_moves_the_condition_towards_the_mended_share(float timeLeft, string text)
    {
        var card = _fixture.RepairCard();
        card.Set(new MendRecipe { RestoreCondition01 = 0.5f }, UIRecipeView_Repair.State.Repairing, new Worn(0.25f));

        // Halfway through, the condition has gained half of the restored 0.5: 0.25 + 0.5 × 0.5 =
        // 0.5, or 100 of the 200 width. Times round to even, 2.5 to 2 and 3.5 to 4.
        card.UpdateTime(timeLeft, 0.5f);

        Assert.Equal((text, 100f, true), (card._timeText.Text, card._currentConditionFill.RectTransform.Size.X, card._timePanel.IsActiveSelf));
        // The model overload that crafting cards use throws here; a repair card is filled through
        // the overload with recipe, state and item.
        Assert.Throws<NotImplementedException>(() => card.Set(_fixture.Model(_fixture.Wood)));
    }

    /// <summary>
    /// The maximum is 1, so the share serves as both absolute and relative condition. The event
    /// discards its subscribers, so changing CurrentCondition notifies nobody.
    /// </summary>
    private sealed class Worn(float share) : IHasCondition
    {
        public event Action<IHasCondition>? ConditionChangedEvent { add { } remove { } }
        public float MaxCondition => 1;
        public float CurrentCondition { get; set; } = share;
        public float CurrentCondition01 => CurrentCondition;
        public bool DestroyWhenBroken => false;
    }
}
