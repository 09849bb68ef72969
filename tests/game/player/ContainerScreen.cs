/*
 * Builds a UIContainerInteraction on a modal test screen, with grids, buttons and labels wired up
 * but no cell views, so it can show empty collections and nothing more. Build makes the screen
 * first, hangs the parts on it and adds the interaction last, because the interaction needs
 * references to them.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.UILists;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Tests.Players;

/// <summary>The container screen with its working parts and no look, and with no cells: enough for empty collections.</summary>
public static class ContainerScreen
{
    public static UIContainerInteraction Build()
    {
        // The close callback must be given before the interaction exists, so it captures this
        // variable and reads it when pressed; the return statement fills it.
        UIContainerInteraction? built = null;
        var (screen, hideTween) = ModalTestScreen.Build("Canvas", "Container screen", () => built!.OnClosePressed());

        // View and list share one scene object, and the list's root is that same rect.
        UIItemCollectionView Grid(string name)
        {
            var rect = screen.AddRect(name);
            return rect.SceneObject.Add(new UIItemCollectionView { _view = rect.SceneObject.Add(new UIList { _root = rect }) });
        }

        var storage = screen.AddRect("Storage grid").SceneObject;
        return built = screen.SceneObject.Add(new UIContainerInteraction
        {
            _hideTween = hideTween,
            _storageNameText = screen.AddLabel("Name"),
            _characterItemsView = Grid("Backpack"),
            _storageItemViews = Grid("Container"),
            storageContainerAdapter = storage.Add(new StorageContainerColumnAdapter { _storageGridLauoyt = storage.Add(new GridLayout()) }),
            _selectedItemButtons = ModalTestScreen.SelectedItemButtons(screen),
            _takeAllButton = screen.AddButton("Take all", ButtonStyle.Orange),
            _putAllButton = screen.AddButton("Put all", ButtonStyle.Orange),
            _uiItemDetailedView = ModalTestScreen.Details(screen),
        });
    }
}
