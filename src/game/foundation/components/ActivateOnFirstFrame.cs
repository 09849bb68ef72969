namespace Template.Tools;

/// <summary>Switches an object on just before this component's first frame, after the components before it have had theirs.</summary>
public sealed class ActivateOnFirstFrame : Component
{
    [Authored] internal SceneObject _target = null!;

    protected override void OnFirstFrame() => _target.SetActive(true);
}
