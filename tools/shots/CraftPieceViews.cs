/*
 * Lays out six crafting slots and three recipe buttons on a plain panel, without a bench or its
 * dialog. The scene delegate builds the controls into two lists, and SetUp then gives each slot a
 * state and drives real crafting state machines until they match it. The buttons are bound to
 * those machines through ShownRecipe, which plays the part of the dialog's view model.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Items;
using static Talmora.Buildings.Crafting.CraftingSlot;

namespace Talmora.Tools.Shots;

/// <summary>A queued bench's row in every look, and the action button idle, counting down and locked.</summary>
internal sealed class CraftPieceViews : IViewSet
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];

    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from size in Sizes
        select Pieces(language, size);

    private static View Pieces(string language, (int Width, int Height) size)
    {
        // Filled by the scene delegate and read by SetUp, so both lists belong to a single view.
        List<UICraftingSlot> cells = [];
        List<UIRecipeActionButton> buttons = [];
        return new View($"craft-pieces-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = scene.AddCanvas("Screen");
            canvas.AddImage("Backdrop", null, Color.Rgb(0x5b6b3a)).Filling();
            var panel = canvas.AddPanel("Panel").At(Alignment.MiddleCenter, 1040, 400).AsColumn(Theme.Gap * 2, new Insets(Theme.Margin));
            var row = panel.AddRow("Slots", Theme.Gap);
            // Six cells for the six states listed in SetUp, which indexes its states by cell; a
            // seventh cell would need a seventh state.
            cells.AddRange(Enumerable.Range(0, 6).Select(index => row.AddCraftingSlot($"Slot {index}")));
            var actions = panel.AddRow("Actions", Theme.Gap * 2, Alignment.UpperLeft);
            foreach (var index in Enumerable.Range(0, 3))
                buttons.Add(actions.AddColumn($"Column {index}").Sized(304, 180)
                    .AddRecipeActionButton($"Action {index}", canvas.AddBubble($"Bubble {index}"), canvas.AddTooltip($"Tooltip {index}")));
        })
        {
            Language = language,
            Size = size,
            Frames = 10,
            SetUp = host =>
            {
                // The times are chosen for their look and outcome: 3725 seconds is 1 h 2 min 5 s,
                // 125 is 2 min 5 s, and 0.05 is over within a few frames.
                var (axe, rope, knife) = (Recipe("axe", 3725), Recipe("rope", 0.05f, 3), Recipe("knife", 125));
                // The knife is shown to a player of level 3 below, so needing level 6 makes its
                // button the locked one.
                knife._playerLevelRequirement = 6;
                var machines = cells.Select(cell => new CraftingStateMachine(cell)).ToArray();
                // These states are given to the slots outright, not read from the machines. The
                // steps below bring machines 1 to 3 into line with Busy, Crafting and Ready, by
                // index.
                State[] states = [State.Empty, State.Busy, State.Crafting, State.Ready, State.Locked, State.AvailableToPurchase];
                for (var i = 0; i < cells.Count; i++)
                    cells[i].Set(new CraftingSlot(states[i], machines[i], 150));
                ((ICraftingState_Idle)machines[1].State).SetRecipe(rope);
                ((ICraftingState_Idle)machines[2].State).SetRecipe(axe);
                ((ICraftingState_Idle)machines[3].State).SetRecipe(rope);
                // The casts below need the machines to have left idle for pending, so a frame runs
                // first. Machine 1 is not started and stays waiting.
                host.RunFrames(1);
                ((ICraftingState_Pending)machines[2].State).StartCrafting(0);
                ((ICraftingState_Pending)machines[3].State).StartCrafting(0);
                // At 60 frames a second this is about 0.17 seconds: the rope's 0.05 has passed, so
                // it is ready, while the axe has hardly begun.
                host.RunFrames(10);

                // One idle machine serves the first and third buttons, which differ only in recipe
                // and player level. The second button shares the third cell's machine, so both
                // count down the same axe.
                var idle = new CraftingStateMachine(buttons[0]);
                buttons[0].Set(idle, new ShownRecipe(rope, idle, 10));
                buttons[1].Set(machines[2], new ShownRecipe(axe, machines[2], 10));
                buttons[2].Set(idle, new ShownRecipe(knife, idle, 3));
            },
        };
    }

    /// <summary>
    /// The recipe's key doubles as the key of the item it makes. It has no inputs, as ShownRecipe
    /// does not look at ingredients.
    /// </summary>
    private static SurvivalCraftingRecipe Recipe(string product, float seconds, int amount = 1) => new()
    {
        _key = product,
        _craftingTimeSec = seconds,
        _outputs = [new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(product), amount)],
    };

    /// <summary>A recipe as a bench dialog hands it over, following the machine through the recipe's own cycle.</summary>
    private sealed class ShownRecipe(ISurvivalRecipe recipe, ICraftingStateMachine machine, int playerLevel) : IRecipeViewModel
    {
        /// <summary>
        /// Subscribers are accepted and dropped, so the view model announces no change.
        /// </summary>
        public event Action<IRecipeViewModel>? IsLockedChangedEvent { add { } remove { } }
        public event Action<IRecipeViewModel>? CanBeCraftedChangedEvent { add { } remove { } }
        public event Action<IRecipeViewModel>? CraftingStateChangedEvent { add { } remove { } }

        /// <summary>
        /// Values are worked out on each read, so CraftingState follows the machine. A level equal
        /// to the requirement is enough: the knife at level 3 against 6 is locked, at 6 it would
        /// not be.
        /// </summary>
        public ISurvivalRecipe Recipe => recipe;
        public int CurrentPlayerLevel => playerLevel;
        public bool IsLocked => playerLevel < recipe.PlayerLevelRequirement;
        public bool CanBeCrafted => !IsLocked;
        public ICraftingState CraftingState => machine.State;
        public CraftingLimit CraftingLimit => default;
    }
}
