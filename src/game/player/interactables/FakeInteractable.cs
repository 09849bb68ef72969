using Korvane.Interactables.Core;
using Talmora.Engine.Localisation;
using Tools;

namespace Talmora.Interactables;

/// <summary>Only shows a message when it is used, and can never be turned off.</summary>
public sealed class FakeInteractable : Interactable
{
    [Authored, TextKey] public string Message { get; set; } = "";

    /// <summary>A fresh value at every read, so that nobody can switch it off.</summary>
    public override Observable<bool> IsInteractable => new(true);
}
