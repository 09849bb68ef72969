using Korvane.Interactables.Core;
using Template.Items;
using Tools;

namespace Korvane.Interactables.Blockages;

/// <summary>An interactable that the right tools wear down until it gives way.</summary>
public abstract class Workpiece : Interactable, IToolsRequired, IProgressable
{
    public event Action<float>? OnChangeProgress;

    [Authored] public IReadOnlyList<ItemDescriptor> Tools { get; init; } = [];

    /// <summary>The work that is still to be done.</summary>
    [Authored] public ObservableRange Durability { get; init; } = new(100, 100);

    public float Progress => 1 - Durability.Progress;

    public bool IsComplete => Durability.IsDepleted;

    protected override void OnCreated() => Durability.OnChange += ReportProgress;

    protected override void OnDestroyed() => Durability.OnChange -= ReportProgress;

    private void ReportProgress(float durability) => OnChangeProgress?.Invoke(Progress);
}
