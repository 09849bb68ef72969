using Korvane.Interactables.Core;
using Talmora;
using Tools;

namespace Korvane.Interactables.ItemContainers;

/// <summary>A box, bag or shelf that holds items.</summary>
public class ItemContainer : Interactable
{
    [Authored] internal SurvivalItemCollection _items = [];

    /// <summary>The player has closed the container's screen.</summary>
    public event Action<ItemContainer>? OnFinishedInspection;

    /// <summary>Unique among the scene's containers of one <see cref="BoxType"/>.</summary>
    [Authored] public string ContainerID { get; set; } = "";

    /// <summary>Selects the container's row of the loot table.</summary>
    [Authored] public string BoxType { get; set; } = "";

    /// <summary>The player may take items out, but put none in.</summary>
    [Authored] public bool IsReadOnlyContainer { get; set; }

    [Authored] public bool DisableWhenEmpty { get; set; }

    public SurvivalItemCollection Items => _items;

    public bool IsEmpty => _items.Count == 0;

    /// <summary>The loot refill has chosen this container for its current cycle. Listeners keep the first observable.</summary>
    public Observable<bool> IsSetup { get; set; } = new();

    /// <summary>The player has opened it since it was set up.</summary>
    public Observable<bool> IsViewed { get; set; } = new();

    /// <summary>Brought up to date when it is asked for.</summary>
    public override Observable<bool> IsInteractable
    {
        get
        {
            base.IsInteractable.Value = !(DisableWhenEmpty && IsEmpty);
            return base.IsInteractable;
        }
    }

    public void Show(bool value) => SceneObject.SetActive(value);

    public void FinishedInspectionRequest() => OnFinishedInspection?.Invoke(this);
}
