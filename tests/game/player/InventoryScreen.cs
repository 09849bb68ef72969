/*
 * Builds an inventory screen in code for tests, with its fields filled by hand. A modal test
 * screen supplies the root and the hide tween, the slots, item grid and tooltip are added beneath
 * it, and the finished component ties them together.
 */
using Korvane.Common.UI;
using Korvane.Experience.UI;
using QelTools;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.DragSlots;
using Template.UILists;

namespace Talmora.Tests.Players;

/// <summary>The inventory screen with its working parts and no look: enough for an empty backpack and nothing worn.</summary>
public static class InventoryScreen
{
    public static UIInventory Build()
    {
        // The close callback is needed before the inventory exists, so it captures this variable,
        // which is filled by the return statement. Closing the screen before then would hit a
        // null.
        UIInventory? built = null;
        var (screen, hideTween) = ModalTestScreen.Build("Inventory canvas", "Inventory screen", () => built!.OnClosePressed());

        // Makes one slot whose image and drag holder share a rect, with the highlight on a child
        // object of its own.
        UIEquipmentSlot Slot(string name)
        {
            var rect = screen.AddRect(name);
            return rect.SceneObject.Add(new UIEquipmentSlot
            {
                _slotImage = rect.SceneObject.Add(new Image()),
                _highlight = rect.AddRect("Highlight").SceneObject,
                _dragContentHolder = rect.SceneObject.Add(new DragContentHolder()),
            });
        }

        // The figures and the level bar only raise tooltips, which these tests never ask for: they stay asleep.
        var figures = screen.AddRect("Figures").SceneObject;
        // Switched off before the two components are added below, so they join an object that is
        // already inactive.
        figures.SetActive(false);
        // One object carries both the collection view and its list, and is also the root the list
        // fills.
        var grid = screen.AddRect("Backpack");
        var tooltip = screen.AddRect("Tooltip").SceneObject;
        // Assigns and returns in one step, which gives the close callback its target.
        return built = screen.SceneObject.Add(new UIInventory
        {
            _hideTween = hideTween,
            _characterStatus = figures.Add(new UICharacterStatus()),
            _uiExperienceBar = figures.Add(new UIExperienceBar()),
            _characterItems = grid.SceneObject.Add(new UIItemCollectionView { _view = grid.SceneObject.Add(new UIList { _root = grid }) }),
            _uiEquipment = screen.SceneObject.Add(new UIEquipment
            {
                _uiHead = Slot("Head"),
                _uiTorso = Slot("Torso"),
                _uiLegs = Slot("Legs"),
                _uiFeet = Slot("Feet"),
                _uiHandHeldSlots = [Slot("Hand 0"), Slot("Hand 1")],
            }),
            _selectedItemButtons = ModalTestScreen.SelectedItemButtons(screen),
            _uiItemDetailedView = ModalTestScreen.Details(screen),
            _uiTooltip = tooltip.Add(new UITooltipView
            {
                _hideTween = tooltip.Add(new QelTweener { PlayOnEnable = false }),
                _itemName = tooltip.RectTransform.AddLabel("Title"),
                _itemDescription = tooltip.RectTransform.AddLabel("Description"),
            }),
        });
    }
}
