using QelTools;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.UILists;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Tests.Players;

/// <summary>
/// The container screen with its working parts and no look, inactive and with no cells: enough for empty collections.
/// Its close button hides it, as the game's does, once the hiding tween has run.
/// </summary>
public static class ContainerScreen
{
    public static UIContainerInteraction Build()
    {
        var screen = Scene.Active.AddCanvas("Canvas").AddRect("Container screen").Filling();
        screen.SceneObject.SetActive(false);
        screen.SceneObject.Add(new ModalScreen());
        var hideTween = screen.SceneObject.Add(new QelTweener { PlayOnEnable = false, Duration = 0.2f });
        hideTween.OnFinish.Bind(() => screen.SceneObject.SetActive(false));
        UIContainerInteraction? built = null;
        screen.AddCloseButton(() => built!.OnClosePressed()).At(Alignment.UpperRight, 64, 64);

        UIItemCollectionView Grid(string name)
        {
            var rect = screen.AddRect(name);
            return rect.SceneObject.Add(new UIItemCollectionView { _view = rect.SceneObject.Add(new UIList { _root = rect }) });
        }

        var details = screen.AddRect("Details").SceneObject;
        var storage = screen.AddRect("Storage grid").SceneObject;
        return built = screen.SceneObject.Add(new UIContainerInteraction
        {
            _hideTween = hideTween,
            _storageNameText = screen.AddLabel("Name"),
            _characterItemsView = Grid("Backpack"),
            _storageItemViews = Grid("Container"),
            storageContainerAdapter = storage.Add(new StorageContainerColumnAdapter { _storageGridLauoyt = storage.Add(new GridLayout()) }),
            _selectedItemButtons = screen.SceneObject.Add(new UISelectedItemButtons
            {
                _removeButton = screen.AddButton("Remove", ButtonStyle.Gray),
                _splitButton = screen.AddButton("Split", ButtonStyle.Gray),
                _useButton = screen.AddButton("Use", ButtonStyle.Orange),
                _usageDescriptionText = screen.AddLabel("Usage"),
                _splitWindowButton = screen.AddButton("Split window", ButtonStyle.Gray),
                _splitWindow = screen.AddRect("Split window").SceneObject,
                _splitSlider = screen.AddSlider("Split amount"),
                _splitAmountText = screen.AddLabel("Split amount text"),
            }),
            _takeAllButton = screen.AddButton("Take all", ButtonStyle.Orange),
            _putAllButton = screen.AddButton("Put all", ButtonStyle.Orange),
            _uiItemDetailedView = details.Add(new UIItemDetailedView { _hideTween = details.Add(new QelTweener { PlayOnEnable = false }) }),
        });
    }
}
