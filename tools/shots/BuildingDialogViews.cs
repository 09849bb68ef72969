/*
 * Builds the views of the bench queue dialog, the upgrade dialog and the build-price panel, in
 * English and Russian. Each of Queue, Upgrade and Price returns a View with two delegates: the
 * scene delegate creates the dialog and bench and stores them in captured locals, and SetUp then
 * fills and drives them, so the scene delegate has to run first. MedicTable supplies a new
 * three-level building each time, and Recipe, Amounts and Bag turn short texts into the recipes,
 * prices and items it is shown with.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Items;
using Template.Tools;
using Tools;
using static Talmora.Buildings.Crafting.CraftingSlot;

namespace Talmora.Tools.Shots;

/// <summary>
/// The upgrade dialog, the build-price panel and the queued bench's dialog over a medical table of real recipes: one made and
/// waiting to be taken, one being made, one waiting its turn, a free slot, one for sale and one locked.
/// </summary>
internal sealed class BuildingDialogViews : IViewSet
{
    /// <summary>
    /// Both are 16:9, and each gets all three screens, while the 4:3 and 21:9 sizes below get the
    /// queue dialog alone.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];
    private static readonly (int Width, int Height)[] Shapes = [(1280, 960), (2520, 1080)];

    /// <summary>
    /// Each language yields 14 views: 2 sizes by 3 screens, 6 special cases at 1280x720, and 2
    /// shapes. A name carries its language and size, so a base name may repeat only with a
    /// different size; that is why the special cases have names of their own.
    /// </summary>
    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from view in Sizes.SelectMany(size => (View[])
            [
                Queue("bench-queue", language, size, selected: "antidote", crafting: true),
                Upgrade("building-upgrade", language, size, level: 1, upgrading: false),
                Price(language, size),
            ])
            .Concat(
            [
                Queue("bench-queue-locked", language, (1280, 720), selected: "first_aid_kit", crafting: false),
                Upgrade("building-upgrade-running", language, (1280, 720), level: 2, upgrading: true),
                Upgrade("building-upgrade-max", language, (1280, 720), level: 3, upgrading: false),
                Upgrade("building-upgrade-short", language, (1280, 720), level: 2, upgrading: false, press: true),
                Price(language, (1280, 720), development: true),
                Queue("bench-queue-taken", language, (1280, 720), selected: "bandage", crafting: true, taken: true),
            ])
            .Concat(Shapes.Select(shape => Queue("bench-queue", language, shape, selected: "antidote", crafting: true)))
        select view;

    /// <summary>
    /// With crafting set, three recipes are queued before the dialog opens; without it the slots
    /// stay as the bench made them. The taken flag only adds the message, so it makes sense
    /// together with crafting.
    /// </summary>
    private static View Queue(string name, string language, (int Width, int Height) size, string selected, bool crafting, bool taken = false)
    {
        UICraftingBuildingInteraction_Queue dialog = null!;
        CraftingQueueBuilding bench = null!;
        return new View($"{name}-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = Backdrop(scene);
            dialog = canvas.AddQueueBenchDialog(TimePriceCurve.Build());
            // The six prices pair with maxSlotCount: zero for the four available slots, then 120
            // and 200 for the two still to be bought.
            bench = scene.Add("Medical table").Add(new CraftingQueueBuilding
            {
                _buildingDescriptor = MedicTable(),
                maxSlotCount = 6,
                availableSlotCount = 4,
                slotPrices = new BuildingSlotsPrices { prices = [0, 0, 0, 0, 120, 200] },
            });
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = host =>
            {
                if (crafting)
                {
                    foreach (var recipe in (string[])["bandage", "antidote", "bandage"])
                    {
                        // The search runs again for each recipe, because the one before has filled
                        // a slot. Three recipes in four available slots leave one empty, so Find
                        // has a match each time. The frame run after SetRecipe lets the bench
                        // settle before the next search.
                        var slot = Array.Find(bench.Slots, slot => slot.CurrentState == State.Empty)!;
                        ((ICraftingState_Idle)slot.CraftingStateMachine.State).SetRecipe(Recipes(bench).First(candidate => candidate.Key == recipe));
                        host.RunFrames(1);
                    }
                    // At 60 frames a second this is about 1.7 seconds, enough for the first
                    // bandage, which takes 1 second, and far too little for the antidote, which
                    // takes 2400. The second bandage is therefore still waiting.
                    host.RunFrames(100);
                }
                // The bag covers a bandage, with 3 cloth for the 2 needed, but is one herb short
                // of the antidote's 2 and has no bandages for the first aid kit. The recipe is
                // selected only once the dialog has been given its bench.
                dialog.Show(bench, Bag("cloth 3, herbs 1, water_bottle 2, duct_tape 1"), 3);
                dialog.SelectRecipe(selected);
                host.RunFrames(60);
                if (taken)
                {
                    // Where the one who opened the dialog tells what the tapped slot gave.
                    var slot = dialog._uiCraftingSlots[0].RectTransform;
                    // The +2 repeats the bandage recipe's output and has to change with it. The
                    // offset is half the slot's height, read after the frames above have run.
                    dialog.RecipeDetailedView.ShowMessage(new MessageData($"{Texts.Get("items/bandage")} +2", 3),
                        slot, new Vector2(0, slot.Size.Y / 2));
                }
            },
        };
    }

    /// <summary>
    /// The level is the one the bench starts at, from 1 to the 3 that MedicTable describes.
    /// Upgrading starts the upgrade before the dialog opens, while press pushes the button after it
    /// has.
    /// </summary>
    private static View Upgrade(string name, string language, (int Width, int Height) size, int level, bool upgrading, bool press = false)
    {
        UIBuildingUpgrade dialog = null!;
        CraftingQueueBuilding bench = null!;
        return new View($"{name}-{language}-{size.Width}x{size.Height}", scene =>
        {
            dialog = Backdrop(scene).AddBuildingUpgrade();
            var table = scene.Add("Medical table");
            // Three models, one for each level of MedicTable. The lambda's own level hides the
            // method's parameter of that name, so the models are called Level 1 to Level 3
            // whatever level the view asks for.
            bench = table.Add(new CraftingQueueBuilding
            {
                _buildingDescriptor = MedicTable(),
                slotPrices = new BuildingSlotsPrices { prices = [0, 60, 120, 200] },
                _modelRoot = table.AddChild("Model").Transform,
                _levelModelBlueprints = [.. Enumerable.Range(1, 3).Select(level => new Blueprint<Transform>(() => new SceneObject($"Level {level}").Transform))],
            });
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = host =>
            {
                // The level goes in through the bench's JSON form, and before StartUpgrading, so
                // that the upgrade starts from that level and the dialog reads the finished state.
                bench.FromJson(new JSONObject { { "level", level } });
                if (upgrading)
                    bench.StartUpgrading();
                // This bag falls short of both later levels: level 2 asks for 4 scrap metal and
                // there are 2, and level 3 also asks for iron ingots, of which there are none.
                dialog.Set(bench, Bag("scrap_metal 2, plank 6, nail 14, duct_tape 3"));
                dialog.SceneObject.SetActive(true);
                host.RunFrames(90);
                // Pressed after the 90 frames, so that the dialog has settled and the picture
                // catches its answer to the press.
                if (press)
                    dialog.OnButtonPressed(admin: false);
            },
        };
    }

    /// <param name="development">With the developers' buttons beneath it.</param>
    private static View Price(string language, (int Width, int Height) size, bool development = false)
    {
        UIBuildPrice panel = null!;
        var name = development ? "build-price-admin" : "build-price";
        return new View($"{name}-{language}-{size.Width}x{size.Height}", scene =>
        {
            // This switch is static and outlives the scene, so it is set both on and off;
            // otherwise a price view with the developers' buttons would leave them on for the next
            // one. It is set before the panel is built.
            UIAdminControl.Enabled = development;
            panel = Backdrop(scene).AddBuildPrice();
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = host =>
            {
                var descriptor = MedicTable();
                // A requirement of 5 stands against the 3 passed to Set. Changing the descriptor
                // touches no other view, since MedicTable builds a new one per call. The bag has
                // planks and nails enough but 1 cloth of the 2 needed.
                descriptor._levelDescriptors[0]._playerLevelRequirement = 5;
                panel.Set(descriptor, Bag("plank 4, nail 20, cloth 1"), 3);
                panel.SceneObject.SetActive(true);
                host.RunFrames(30);
            },
        };
    }

    /// <summary>The yard's colours behind a dialog, as the game dims them.</summary>
    private static RectTransform Backdrop(Scene scene)
    {
        var canvas = scene.AddCanvas("Screen");
        canvas.AddImage("Grass", null, Color.Rgb(0x5b6b3a)).Filling();
        canvas.AddImage("Sky", null, Color.Rgb(0xa9c1d0)).RectTransform.Stretch(new Insets(0, 0, 0, 620));
        return canvas;
    }

    /// <summary>
    /// Levels are numbered from 1, so the entry at index 0 becomes level 1. Its price is what the
    /// build-price panel shows, and its recipes are those listed in the same row.
    /// </summary>
    private static CraftingBuildingDescriptor MedicTable()
    {
        var descriptor = new CraftingBuildingDescriptor { _key = "medic_table", _sprite = new Sprite("buildings/medic_table") };
        (string Recipes, string Price, float Time)[] levels =
        [
            ("bandage, antidote", "plank 4, nail 10, cloth 2", 20),
            ("first_aid_kit", "scrap_metal 4, plank 6, nail 12, duct_tape 2", 45),
            ("", "iron_ingot 3, scrap_metal 6, duct_tape 4", 60),
        ];
        for (var i = 0; i < levels.Length; i++)
        {
            var level = new CraftingBuildingLevelDescriptor { _level = i + 1, _price = Amounts(levels[i].Price), _upgradeTimeSec = levels[i].Time };
            // RemoveEmptyEntries keeps a row without recipes from yielding one blank key, which
            // Recipe would turn into a first aid kit. The spread runs the query at once, so the
            // lambda sees this pass's value of i.
            level.SetRecipes([.. levels[i].Recipes.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(key => Recipe(key, i + 1))]);
            descriptor._levelDescriptors.Add(level);
        }
        return descriptor;
    }

    /// <summary>
    /// Joins the recipes of all levels into one sequence, in which Queue looks one up by key; First
    /// throws if no level has it.
    /// </summary>
    private static IEnumerable<ISurvivalCraftingRecipe> Recipes(ICraftingBuilding bench) => bench.LevelsAndCraftingRecipes.SelectMany(level => level.Value);

    /// <summary>
    /// Any key other than the first two gets the first aid kit's inputs and output, so a new recipe
    /// needs an arm of its own. Only that last arm uses benchLevel, which is 2 for the kit as it
    /// stands in the second row.
    /// </summary>
    private static SurvivalCraftingRecipe Recipe(string key, int benchLevel) => key switch
    {
        "bandage" => new() { _key = key, _craftingTimeSec = 1, _inputs = [.. Amounts("cloth 2")], _outputs = [.. Amounts("bandage 2")] },
        "antidote" => new() { _key = key, _craftingTimeSec = 2400, _inputs = [.. Amounts("herbs 2, water_bottle 1")], _outputs = [.. Amounts("antidote 1")] },
        _ => new()
        {
            _key = key,
            _craftingTimeSec = 900,
            _benchLevelRequirement = benchLevel,
            _playerLevelRequirement = 2,
            _inputs = [.. Amounts("bandage 2, herbs 1, duct_tape 1")],
            _outputs = [.. Amounts("first_aid_kit 1")],
        },
    };

    /// <summary>
    /// Reads pairs of item key and count, parted by a comma and a space: "plank 4, nail 10" gives
    /// two amounts. An entry without a count, or with one that is not a whole number, throws.
    /// </summary>
    private static SurvivalItemAmountDefinition[] Amounts(string text) =>
    [
        .. text.Split(", ").Select(entry => entry.Split(' '))
            .Select(words => new SurvivalItemAmountDefinition(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(words[0]), int.Parse(words[1]))),
    ];

    /// <summary>
    /// Takes the same text form as Amounts, but creates actual items where Amounts only describes
    /// how many of which are needed.
    /// </summary>
    private static SurvivalItemCollection Bag(string content)
    {
        var bag = new SurvivalItemCollection { _capacity = 12 };
        bag.SetItems(content.Split(", ").Select(entry => entry.Split(' '))
            .Select(words => (ISurvivalItem)ItemDatabase.Instance.Create(words[0], int.Parse(words[1]))));
        return bag;
    }
}
