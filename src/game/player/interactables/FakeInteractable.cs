using Korvane.Interactables.Core;
using Talmora.Engine.Localisation;

namespace Talmora.Interactables;

/// <summary>Only shows a message when it is used.</summary>
public sealed class FakeInteractable : Interactable
{
    [Authored, TextKey] public string Message { get; set; } = "";
}
