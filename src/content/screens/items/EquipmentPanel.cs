/*
 * Builds the panel of worn items as two grids, four body slots above two hand slots, and gives the
 * slots to one UIEquipment on the panel. AddEquipmentPanel calls AddGrid for each group, which
 * calls AddEquipmentSlot for each name. Slots come back in the order of the names, and the body
 * parts are assigned by that position.
 */
using Talmora.Engine.UI;
using Talmora.UI;
using Template.DragSlots;

namespace Talmora.Content.Screens;

/// <summary>What the player wears, in the shape of a person, with the two hands beneath.</summary>
public static class EquipmentPanel
{
    private static Color Occupied => Color.White;
    private static Color Available => Color.White.WithAlpha(0.85f);

    extension(RectTransform parent)
    {
        public UIEquipment AddEquipmentPanel(string name)
        {
            // Two slots and the 8 between them, matching the two columns of the grids.
            var panel = parent.AddColumn(name, 8).Sized(width: (2 * Theme.SlotSize) + 8);
            // The order of these names must match the indexes used below; swapping two would put a
            // helmet's slot where the torso's belongs.
            var body = panel.AddGrid("Body", ["Head", "Torso", "Legs", "Feet"]);
            var hands = panel.AddGrid("Hands", ["Hand 1", "Hand 2"]);
            return panel.SceneObject.Add(new UIEquipment
            {
                _uiHead = body[0],
                _uiTorso = body[1],
                _uiLegs = body[2],
                _uiFeet = body[3],
                _uiHandHeldSlots = [.. hands],
            });
        }

        private UIEquipmentSlot[] AddGrid(string name, string[] slots)
        {
            var grid = parent.AddRect(name).AsGrid(2);
            // Adding one before halving rounds an odd count up to a full row. Four names give 5 /
            // 2 = 2 rows, two names give 3 / 2 = 1, and the last row's gap of 8 is taken off.
            grid.Sized(height: ((slots.Length + 1) / 2 * (Theme.SlotSize + 8)) - 8);
            return [.. slots.Select(grid.AddEquipmentSlot)];
        }

        private UIEquipmentSlot AddEquipmentSlot(string name)
        {
            var cell = parent.AddRect(name);
            var holder = cell.AsSlot(new DragContentHolder());
            // The key comes from the slot's name, so "Hand 1" looks up "ui/slot_hand_1". Renaming
            // a slot needs a matching text.
            var placeholder = cell.AddText($"ui/slot_{name.ToLowerInvariant().Replace(' ', '_')}", TextStyle.Caption.Centred);
            placeholder.Filling(8);
            return cell.SceneObject.Add(new UIEquipmentSlot
            {
                _itemViewBlueprint = ItemPieces.Tile,
                _slotImage = cell.Require<Image>(),
                _placeholder = placeholder.SceneObject,
                _highlight = cell.AddImage("Highlight", "ui/frame", Theme.Accent.WithAlpha(0.6f)).Hidden().SceneObject,
                _occupiedInventorySlotColor = Occupied,
                _availableInventorySlotColor = Available,
                _mouseHoverColor = Color.Lerp(Color.White, Theme.Accent, 0.35f),
                _dragContentHolder = holder,
            });
        }
    }
}
