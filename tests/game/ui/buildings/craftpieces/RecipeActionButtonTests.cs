/*
 * Tests what the recipe action button reads, what a press does and which events it raises in each
 * state of the bench. The constructor turns the button's events into short texts in _presses.
 * Drive brings the shared machine to a state, Set hands the button that machine and a Model, and
 * Looks and Bubble make the result comparable as text. Order matters: driving before Set tests the
 * opening look, driving after it tests how the button follows the machine.
 */
using Korvane.Common.UI;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.UI;
using Talmora.UI.Buildings;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.UI.Buildings;

public sealed class RecipeActionButtonTests : PiecesFixture
{
    private readonly SurvivalCraftingRecipe _stone;
    private readonly SurvivalCraftingRecipe _wood;
    private readonly CraftingStateMachine _machine;
    private readonly UIRecipeActionButton _button;
    private readonly List<string> _presses = [];

    public RecipeActionButtonTests()
    {
        (_stone, _wood) = (Recipe("stone", 100), Recipe("wood", 20, Amount("wood", 3)));
        _machine = new CraftingStateMachine(Screen.SceneObject.Add(new Blank()));
        _button = Add(holder =>
        {
            var column = holder.AddColumn("Column").At(Talmora.Engine.UI.Alignment.MiddleCenter, 480, 240);
            return column.AddRecipeActionButton("Action", holder.AddBubble("Bubble"), holder.AddTooltip("Tooltip"));
        });
        _button.StartCraftingPressedEvent += (recipe, admin) => _presses.Add($"start {recipe.Key}{(admin ? " admin" : "")}");
        _button.CancelCraftingPressedEvent += admin => _presses.Add($"cancel{(admin ? " admin" : "")}");
        _button.CollectPressedEvent += () => _presses.Add("collect");
        _button.OnCraftItemFinished += key => _presses.Add($"finished {key}");
    }

    public enum Bench { Idle, Working, Finished }

    /// <summary>
    /// Each look reads label|time|button text|style|progress. A busy bench holds stone, so
    /// selecting wood there turns the button gray, and a press brings a bubble instead of an event.
    /// </summary>
    [Theory]
    [InlineData(Bench.Idle, "stone", "Crafting time|1m 40s|Create|Green|", "start stone")]
    [InlineData(Bench.Idle, "wood", "Crafting time|20 sec|Create ×3|Green|", "start wood")]
    [InlineData(Bench.Working, "stone", "Time left|1m 40s|Cancel|Green|progress", "cancel")]
    [InlineData(Bench.Working, "wood", "Crafting time|20 sec|Create ×3|Gray|", "bubble Something else is being crafted. Wait for it or cancel it first.")]
    [InlineData(Bench.Finished, "stone", "Done||Take|Green|", "collect")]
    [InlineData(Bench.Finished, "wood", "Crafting time|20 sec|Create ×3|Gray|", "bubble Take the finished item first.")]
    public void The_button_reads_and_acts_by_the_benchs_state_and_the_selected_recipe(
        Bench bench, string selected, string looks, string press)
    {
        Drive(bench, _stone);
        _button.Set(_machine, new Model(selected == "stone" ? _stone : _wood, _machine));

        Assert.Equal(looks, Looks());
        _button.OnButtonPressed(false);
        // A refused press raises no event, so the list is empty and the bubble's text is compared
        // instead.
        Assert.Equal(press, _presses.LastOrDefault() ?? Bubble());
    }

    [Fact]
    public void The_selected_recipe_counts_down_reports_its_end_and_turns_to_take()
    {
        _button.Set(_machine, new Model(_stone, _machine));
        // Driven after Set, so the button has to follow the machine's changes. Drive empties
        // _presses at its end.
        Drive(Bench.Working, _stone);
        Game.Wait(50);
        Assert.StartsWith("Time left|", Looks());
        Assert.EndsWith("|Cancel|Green|progress", Looks());
        Assert.InRange(_button._progressFill.FillAmount, 0.48f, 0.51f);

        // In the last ten seconds the count follows every frame.
        foreach (var wait in (float[])[45.2f, 0.7f, 0.7f])
        {
            Game.Wait(wait);
            // The waits land at about 4.8, 4.1 and 3.4 seconds left, so the text goes 5, 4, 3. The
            // expected number comes from the machine's own timer, which keeps small drift from
            // failing the test.
            var left = ((ICraftingState_Working)_machine.State).Timer.TimeLeftSec;
            Assert.Equal($"{MathF.Round(left, MidpointRounding.ToEven)} sec", _button._timeText.Text);
        }

        // The waits now add up to 102.6 seconds, past the 100 of stone, and the end is reported
        // just once.
        Game.Wait(6);
        Assert.Equal("Done||Take|Green|", Looks());
        Assert.Equal(["finished stone"], _presses);
    }

    [Fact]
    public void A_locked_recipe_names_its_missing_level_starts_only_for_the_admin_and_explains_experience_on_a_tap()
    {
        _stone._playerLevelRequirement = 4;
        _button.Set(_machine, new Model(_stone, _machine) { PlayerLevel = 1 });
        // Level 4 is needed and the player has 1, so the message takes the start button's place.
        Assert.Equal((true, false), (_button._requiredMessageHolder.SceneObject.IsActiveSelf, _button._startButton.SceneObject.IsActiveSelf));
        Assert.Equal("Needs player level 4", _button._requiredMessage.Text);

        // The ordinary press leaves no entry; the admin press starts the craft despite the lock.
        _button.OnButtonPressed(false);
        _button.OnButtonPressed(true);
        Assert.Equal(["start stone admin"], _presses);

        Game.Click("Required").Step();
        Assert.True(_button.uiTooltip.SceneObject.IsActiveSelf);
        Assert.Equal("Experience", _button.uiTooltip._itemName.Text);
        Game.Wait(3);
        Assert.False(_button.uiTooltip.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_press_while_the_recipe_waits_to_start_does_nothing()
    {
        _button.Set(_machine, new Model(_stone, _machine));
        ((ICraftingState_Idle)_machine.State).SetRecipe(_stone);
        Game.Step();
        Assert.IsAssignableFrom<ICraftingState_Pending>(_machine.State);

        // Nothing has called StartCrafting, so the recipe stays pending, a state in which a press
        // gives neither an event nor a bubble.
        _button.OnButtonPressed(false);

        Assert.Equal(("", false), (string.Join(',', _presses), _button._uiBubble.SceneObject.IsActiveSelf));
    }

    /// <summary>
    /// Needs an idle machine for Working and Finished, or the first cast throws. Working stops
    /// right after the start, and Finished waits one second beyond the recipe's time, 101 for
    /// stone.
    /// </summary>
    private void Drive(Bench bench, SurvivalCraftingRecipe recipe)
    {
        if (bench == Bench.Idle)
            return;
        ((ICraftingState_Idle)_machine.State).SetRecipe(recipe);
        Game.Step();
        ((ICraftingState_Pending)_machine.State).StartCrafting(0);
        Game.Step(2);
        if (bench == Bench.Finished)
            Game.Wait(recipe.TimeSec + 1);
        // Drops events raised on the way, such as a finish, so _presses holds only what the test
        // itself causes.
        _presses.Clear();
    }

    private string Looks()
    {
        // The time counts only while its parent panel is active; otherwise the field is empty, as
        // in "Done||Take".
        var time = _button._timeText.SceneObject.Transform.Parent!.SceneObject.IsActiveSelf ? _button._timeText.Text : "";
        // The style is recovered by matching the button's background sprite against the catalog;
        // First throws if no style has that sprite.
        var style = Enum.GetValues<UIButton.ButtonStyle>()
            .First(style => _button._startButton._styleCatalog.GetButtonStyle(style).Background == _button._startButton._background.Sprite);
        var progress = _button._progress.IsActiveSelf ? "progress" : "";
        return $"{_button._timeLabel.Text}|{time}|{_button._startButton.GetText()}|{style}|{progress}";
    }

    private string Bubble() => _button._uiBubble.SceneObject.IsActiveSelf ? $"bubble {_button._uiBubble._text.Text}" : "";

    /// <summary>Follows the machine only through this recipe's own cycle, as the bench dialogs' models do.</summary>
    private sealed class Model : IRecipeViewModel
    {
        /// <summary>
        /// The starting state is copied without the filter below, so a model for wood made while
        /// stone is in work begins with stone's state.
        /// </summary>
        public Model(ISurvivalRecipe recipe, ICraftingStateMachine machine)
        {
            (Recipe, CraftingState) = (recipe, machine.State);
            machine.CraftingStateChangedEvent += (_, state) =>
            {
                // Idle is accepted for any model, working and finished only for this recipe. For a
                // state of another kind the casts yield null, which does not equal the recipe, so
                // the last accepted state stays.
                if (state is ICraftingState_Idle || (state as ICraftingState_Working)?.CurrentRecipe == recipe
                    || (state as ICraftingState_RecipeFinished)?.FinishedRecipe == recipe)
                {
                    CraftingState = state;
                    CraftingStateChangedEvent?.Invoke(this);
                }
            };
        }

        public event Action<IRecipeViewModel>? IsLockedChangedEvent { add { } remove { } }
        public event Action<IRecipeViewModel>? CanBeCraftedChangedEvent { add { } remove { } }
        public event Action<IRecipeViewModel>? CraftingStateChangedEvent;

        public ISurvivalRecipe Recipe { get; }
        /// <summary>
        /// High enough for the unlocked cases; the locked one sets 1 against a needed 4.
        /// </summary>
        public int PlayerLevel { get; init; } = 10;
        public int CurrentPlayerLevel => PlayerLevel;
        public bool IsLocked => PlayerLevel < Recipe.PlayerLevelRequirement;
        public bool CanBeCrafted => !IsLocked;
        public ICraftingState CraftingState { get; private set; }
        public CraftingLimit CraftingLimit => default;
    }
}
