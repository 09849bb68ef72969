using Talmora.Engine.UI;

namespace Talmora.GameFlow;

/// <summary>Shows how far the scenes of a scene change have loaded.</summary>
public sealed class LoadingScreen : Component
{
    [Authored] internal Image fill = null!;

    public void Show(bool active) => SceneObject.SetActive(active);

    public void SetProgress(float value) => fill.FillAmount = value;
}
