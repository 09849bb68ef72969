/*
 * Stages the container screen, the HUD and the inventory screen with made-up contents, once for
 * each language and window size. Each method declares its components as locals, assigns them in
 * the build callback and fills them in SetUp, which the Photographer runs after the scene has
 * opened. Items come from ItemDatabase, either through Make or through the Fill extension with its
 * "key amount" entries. No view sets a camera, since everything shown lies on a canvas over a
 * plain backdrop.
 */
using Korvane;
using Korvane.Battle.Common;
using Korvane.Characters.Armor;
using Korvane.Experience;
using Korvane.Hunger;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Template.HealthImpl;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>The box screen, the worn-equipment panel and the HUD, over the world's colours.</summary>
internal sealed class ItemScreenViews : IViewSet
{
    /// <summary>
    /// Two sizes at 16:9, one at 4:3 and one at 21:9, to show how the layouts take a change of
    /// scale and of shape.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440), (1280, 960), (2520, 1080)];

    /// <summary>
    /// Two languages, four sizes and four screens make 32 views. Language and size are part of each
    /// name, which keeps the names distinct.
    /// </summary>
    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from size in Sizes
        from view in (View[])[Box(language, size), Hud(language, size), Inventory(language, size), Inventory(language, size, splitting: true)]
        select view;

    private static View Box(string language, (int Width, int Height) size)
    {
        // Assigned when the scene is built and read in SetUp. The null! only quiets the compiler,
        // so SetUp depends on the build having run first.
        UIContainerInteraction screen = null!;
        Character character = null!;
        ItemContainer box = null!;
        return new View($"item-screens-box-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = Backdrop(scene);
            screen = canvas.AddContainerScreen();
            var owner = scene.Add("Player");
            // Switched off before any component is added and not switched on again here, so the
            // character serves the screen as a holder of items, not as a player at work in the
            // scene.
            owner.SetActive(false);
            character = owner.Add(new Character { _inventory = new SurvivalItemCollection { _capacity = 17 } });
            // Set in a second step because the item user and the character refer to each other,
            // and the character has to exist first.
            character._itemUser = owner.Add(new CharacterItemUser { _character = character });
            box = scene.Add("Box").Add(new ItemContainer());
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = _ =>
            {
                // An entry without a number means one item, so "axe" adds 1 and "nail 40" adds 40.
                character.Inventory.Fill("axe", "bandage 3", "water_bottle 2", "nail 40", "regular_body", "pistol");
                box.Items.Fill("canned_stew 2", "rope 4", "scrap_metal 11", "pistol_bullet 24", "berries 9");
                // Both collections are filled before the screen receives them, and the screen is
                // bound before it is shown. The selection comes last and names a key that the
                // character was given above.
                screen.Set(character, box, new InteractableInfoData("Toolbox", LocalizationKey: "toolbox"), enableLocks: false);
                screen.SceneObject.SetActive(true);
                screen._characterItemsView.SetSelected("nail");
            },
        };
    }

    private static View Hud(string language, (int Width, int Height) size)
    {
        Health health = null!;
        UIInteractionInfo info = null!;
        UIQuickSlots slots = null!;
        UIEquipment panel = null!;
        CharacterEquipment equipment = null!;
        return new View($"item-screens-hud-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = Backdrop(scene);
            var owner = scene.Add("Player");
            // Health starts at 64 and SetUp deals 10 more damage after the readout has been
            // attached, so the readout is pictured following a change and not just a starting
            // value.
            health = owner.Add(new Health { _currentHealth = 64 });
            equipment = owner.Add(new CharacterEquipment());
            canvas.AddHealthReadout(health);
            info = canvas.AddInteractionInfo();
            slots = canvas.AddQuickSlots();
            // The text is composed here from two combined flags, so the label needs no character
            // that is really bleeding or hungry.
            canvas.AddLabel("Status", TextStyle.Strong.Shadowed with { Color = Theme.Bad }, "")
                .At(Alignment.LowerLeft, 720, 40, Theme.Margin, Theme.Margin + 64).Text = UICharacterStatuses.Describe(
                    Korvane.CharacterStatus.Bleeding | Korvane.CharacterStatus.Hunger);
            panel = canvas.AddPanel("Equipment card").At(Alignment.MiddleLeft, 312, 424, Theme.Margin).AsColumn(padding: new Insets(24))
                .AddEquipmentPanel("Equipment");
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = _ =>
            {
                // The same two instances go into the quick slots and into the hand-held slots, so
                // both parts of the HUD describe one knife and one pistol. The ammunition is set
                // before either receives the pistol.
                var (knife, pistol) = (Make<ISurvivalItem_Equipment>("knife"), Make<ISurvivalItem_Equipment>("pistol"));
                ((IReloadableItem)pistol).CurrentAmmo = 7;
                slots.Init([knife, pistol], current: 1);
                info.ShowInfo(new InteractableInfoData("Toolbox", LocalizationKey: "toolbox").GetName());
                info.ShowProgress(true);
                info.SetProgress(0.4f);
                equipment.HeadSlot.TryEquip(Make<ISurvivalItem_Equipment>("army_head"), out ISurvivalItem_Equipment? _);
                equipment.HandHeldSlots[0].TryEquip(knife, out ISurvivalItem_Equipment? _);
                equipment.HandHeldSlots[1].TryEquip(pistol, out ISurvivalItem_Equipment? _);
                // Bound after the slots have been filled, so the panel is given equipment that
                // already holds the head armour and both weapons.
                panel.Set(equipment);
                health.Damage(10);
            },
        };
    }

    /// <param name="splitting">Shows the window that chooses how many stones to split off, in place of the chosen armour.</param>
    private static View Inventory(string language, (int Width, int Height) size, bool splitting = false)
    {
        // With splitting, the same scene is used but "stone" is selected in place of "army_body"
        // and the split window is opened. The name changes from "inventory" to "split" so that the
        // two pictures don't collide.
        UIInventory screen = null!;
        Character character = null!;
        return new View($"item-screens-{(splitting ? "split" : "inventory")}-{language}-{size.Width}x{size.Height}", scene =>
        {
            var player = scene.Add("Player");
            player.SetActive(false);
            // Health, hunger, thirst and equipment are kept in locals because several components
            // refer to them. Character, CharacterArmor and CharacterHungerAndThirst must all get
            // this one Health, or the parts of the screen could disagree.
            var health = player.Add(new Health());
            var (hunger, thirst) = (player.Add(new HungerHealthEffect { _value = 62 }), player.Add(new ThirstHealthEffect { _value = 14.5f }));
            var equipment = player.Add(new CharacterEquipment());
            // The nested Add calls run while the initializer is evaluated, so the selector,
            // armour, experience and hunger components are on the player before Character is. The
            // level table is written inline with two rows, which keeps the picture independent of
            // the game's own levelling data.
            character = player.Add(new Character
            {
                _inventory = new SurvivalItemCollection { _capacity = 17 },
                _equipment = equipment,
                equipmentSelector = player.Add(new EquipmentSelector()),
                _health = health,
                _hunger = hunger,
                _thirst = thirst,
                _armor = player.Add(new CharacterArmor
                {
                    _characterHitboxToHealth = player.Add(new SurvivalHitboxToHealth { Armor = 12.2f }),
                    _equipment = equipment,
                    _health = health,
                }),
                _experience = player.Add(new CharacterExperience
                {
                    _experienceAndLevels = ExperienceAndLevels.Read(new CsvSheet("levels.csv", "level,experience_to_level_up\n1,100\n2,150")),
                }),
                _hungerAndThirst = player.Add(new CharacterHungerAndThirst { _hungerHealthEffect = hunger, _thirstHealthEffect = thirst, _health = health }),
            });
            character._itemUser = player.Add(new CharacterItemUser { _character = character });
            // Reads HungerAndThirst from the character, so it has to follow the character's
            // construction.
            var status = player.Add(new CharacterStatusController { characterHungerAndThirst = character.HungerAndThirst });
            screen = Backdrop(scene).AddInventoryScreen(character, status, player.Add(new CharacterMovement()));
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = _ =>
            {
                // The keys "army_body" and "stone" must stay in this list because one of them is
                // selected below. Stone comes as 14 so that there is a stack to split.
                character.Inventory.Fill("pickaxe", "berries 6", "water_bottle 1", "army_body", "bandage 2", "herbs 7", "stone 14");
                character.Equipment.HeadSlot.TryEquip(Make<ISurvivalItem_Equipment>("regular_head"), out ISurvivalItem_Equipment? _);
                character.Equipment.HandHeldSlots[0].TryEquip(Make<ISurvivalItem_Equipment>("axe"), out ISurvivalItem_Equipment? _);
                screen.Set(character);
                screen.SceneObject.SetActive(true);
                screen.SetSelectedItem(splitting ? "stone" : "army_body");
                // Pressed only after the selection, since the split concerns the selected item.
                if (splitting)
                    screen._selectedItemButtons.OnSplitWindowPressed();
            },
        };
    }

    /// <summary>
    /// Makes the canvas and fills it with one flat colour. The image is the canvas's first child,
    /// so the screens added by the callers come after it.
    /// </summary>
    private static RectTransform Backdrop(Scene scene)
    {
        var canvas = scene.AddCanvas("Screen");
        canvas.AddImage("Backdrop", null, Color.Rgb(0x5b6b3a)).Filling();
        return canvas;
    }

    /// <summary>
    /// Creates an item and casts it to the type the caller needs. A key whose item is not a T fails
    /// with an InvalidCastException, so a wrong key stops the view.
    /// </summary>
    private static T Make<T>(string key, int amount = 1) => (T)ItemDatabase.Instance.Create(key, amount);
}
