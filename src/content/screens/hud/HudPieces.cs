/*
 * Lays out the widgets shown over the game and wires them to the objects they report on. Each
 * public method builds a small tree under the given rectangle, adds one UI component to the
 * outermost object of that tree, hands it the inner parts and any data source, and returns it. The
 * building happens once; later changes are left to those components. The methods don't depend on
 * one another, but the health row and the status line share the lower left corner, so their
 * offsets must be kept in step.
 */
using Korvane;
using Shooter;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.HealthImpl;

namespace Talmora.Content.Screens;

/// <summary>The pieces of the in-game HUD. None of them stops a pointer, but for the quick slots.</summary>
public static class HudPieces
{
    private const float BarWidth = 400;
    private const float QuickSlotSize = 136;

    extension(RectTransform hud)
    {
        /// <summary>The health bar with its figures; the heart beside it darkens as health goes.</summary>
        public UIHealth AddHealthReadout(Health health)
        {
            // The width holds the 48 icon, the gap of 12 and the bar of 400, 460 in all, with 4 to
            // spare. A wider icon or gap needs the 64 raised too.
            var row = hud.AddRow("Health", 12).At(Alignment.LowerLeft, BarWidth + 64, 48, Theme.Margin, Theme.Margin);
            var heart = row.AddIcon("State", "inline/health").Sized(48, 48);
            var bar = row.AddBar("Bar", Theme.Bad, health.MaxValue, 32).Sized(width: BarWidth);
            // The figures are a child of the bar, not of the row, so they lie over it and take no
            // width of their own.
            var figures = bar.RectTransform.AddLabel("Figures", TextStyle.Figure).Filling(new Insets(12, 0));
            return row.SceneObject.Add(new UIHealth
            {
                _health = health,
                _valueBar = bar,
                _valueText = figures,
                fillImage = heart,
                states = [new(new Sprite("inline/health"), 0)],
            });
        }

        /// <summary>The red screen and the words of a death.</summary>
        public UICharacterDie AddDeathOverlay(Health health)
        {
            // The root itself is not hidden, only the blood and the message are. The component
            // sits on the root, so it is not switched off along with the parts it has to show.
            var root = hud.AddRect("Death").Stretch();
            var blood = root.AddImage("Blood", null, Theme.Bad.WithAlpha(0.45f)).Hidden();
            var message = root.AddRect("Message").Stretch().Hidden();
            message.AddText("ui/you_died", TextStyle.Title.Centred.Shadowed with { Size = 64 }).Filling();
            return root.SceneObject.Add(new UICharacterDie { health = health, bloodScreen = blood, dieMessageHolder = message.SceneObject });
        }

        /// <summary>What the crosshair is on, just under it, with the progress of work on it.</summary>
        public UIInteractionInfo AddInteractionInfo(string interactIcon = "icons/use")
        {
            // The offset counts upwards, so -120 puts the centre of the box 120 below the
            // crosshair. At 176 high its top edge is 32 below, which keeps the crosshair clear.
            var root = hud.AddRect("Interaction").At(Alignment.MiddleCenter, 640, 176, 0, -120);
            var target = root.AddColumn("Target", 8).Filling().Hidden();
            var line = target.AddRow("Line", 12, Alignment.MiddleCenter).Sized(height: 56);
            var icon = line.AddIcon("Action", interactIcon, Theme.Accent).Sized(48, 48);
            // Icon, gap and name come to 48 + 12 + 520 = 580, inside the 640 of the root. As the
            // name may not wrap, a longer one does not push the progress bar down.
            var name = line.AddLabel("Name", TextStyle.Heading.Shadowed).Sized(width: 520);
            name.Wraps = false;
            var progress = target.AddProgressBar("Progress", 40).Sized(height: 40);
            // Switched off apart from the target, so that a name can be shown with no work under
            // way.
            progress.SceneObject.SetActive(false);
            return root.SceneObject.Add(new UIInteractionInfo
            {
                targetHolder = target.SceneObject,
                targetName = name,
                interactiveIco = icon,
                progressBar = progress.SceneObject,
                progressFill = progress._fill,
                progressLabel = progress._text,
            });
        }

        /// <summary>The two hands, at the lower right; the figure in a corner counts the rounds.</summary>
        public UIQuickSlots AddQuickSlots()
        {
            // Room for two slots and the one gap between them. A third slot needs another slot and
            // gap in this sum as well as an entry in the list below.
            var row = hud.AddRow("Quick slots", Theme.Gap, Alignment.MiddleRight)
                .At(Alignment.LowerRight, (2 * QuickSlotSize) + Theme.Gap, QuickSlotSize, -Theme.Margin, Theme.Margin);
            return row.SceneObject.Add(new UIQuickSlots { slots = [row.AddQuickSlot("Hand 1"), row.AddQuickSlot("Hand 2")] });
        }

        /// <summary>A ring that fills around the crosshair while the gun reloads.</summary>
        public UIReloadProgress AddReloadProgress(WeaponController weapons)
        {
            var ring = hud.AddImage("Reload", "ui/ring", Theme.Accent).At(Alignment.MiddleCenter, 96, 96);
            // The ring is drawn by how far it is filled, and the same image is given to the
            // component as its progress.
            ring.FillDirection = FillDirection.Clockwise;
            return ring.SceneObject.Add(new UIReloadProgress { progress = ring, weaponController = weapons });
        }

        /// <summary>The player's troubles, above the health bar.</summary>
        public UICharacterStatuses AddStatusLine(CharacterStatusController status)
        {
            // Raised 64 above the margin where the health row stands. That row is 48 high, so 16
            // stays free between the two.
            var line = hud.AddLabel("Status", TextStyle.Strong.Shadowed with { Color = Theme.Bad })
                .At(Alignment.LowerLeft, 720, 40, Theme.Margin, Theme.Margin + 64);
            return line.SceneObject.Add(new UICharacterStatuses { _statusMessage = line, _characterStatus = status });
        }

        // Called on the row, so here the receiver named hud is the row of slots and not the whole
        // HUD.
        private UIQuickSlot AddQuickSlot(string name)
        {
            var slot = hud.AddRect(name).Surface("ui/slot", Theme.Panel.WithAlpha(0.8f)).RectTransform
                .Sized(QuickSlotSize, QuickSlotSize);
            // No tints, so the button leaves the colours alone; the look of an unselected slot
            // comes from the colour and the frame given to the component below.
            var button = slot.SceneObject.Add(new Button { Tints = Tints.None });
            var selection = slot.AddSelectionFrame();
            // Icon, rounds and wear hang under this one object, so an empty slot can drop them
            // together while its background and selection frame stay.
            var item = slot.AddRect("Item").Stretch();
            var icon = item.AddTileIcon();
            var ammo = item.AddTileFigure();
            // Inset 14 at the left but 52 at the right, which leaves a strip 136 - 14 - 52 = 70
            // wide and keeps the lower right corner free.
            var wear = item.AddImage("Durability", "ui/well").AlongBottom(10, new Insets(14, 0, 52, 14)).RectTransform;
            var fill = wear.AddImage("Fill", "ui/fill", Theme.Good).Filling(2);
            (fill.FillDirection, fill.FillAmount) = (FillDirection.Right, 1);
            return slot.SceneObject.Add(new UIQuickSlot
            {
                button = button,
                item = item.SceneObject,
                itemIco = icon,
                notSelectedItemColor = Color.White.WithAlpha(0.55f),
                selection = selection,
                ammoText = ammo,
                durability = wear.SceneObject,
                durabilityFill = fill,
                showDurability = true,
            });
        }
    }
}
