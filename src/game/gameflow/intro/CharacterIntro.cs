using Korvane.Tools;
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;

namespace Talmora.GameFlow;

/// <summary>
/// Flies the intro camera down to the player while the play screen is hidden. The fly-by's animation calls
/// <see cref="OnAnimationEvent"/> as it ends, and the rig then blends back to the player's own camera.
/// </summary>
public sealed class CharacterIntro : Component
{
    /// <summary>The names that the rig's blend settings know the two cameras by.</summary>
    public const string IntroCamera = "vc_intro", CharacterCamera = "Virtual Camera";

    [Authored] internal Transform positionAfterAnimation = null!;
    [Authored] internal SceneObject canvasBattle = null!;
    /// <summary>The rest of the play interface outside the HUD, such as the coins above it, hidden with it.</summary>
    [Authored] internal List<SceneObject> otherInterface = [];
    [Authored] internal SceneObject characterContainer = null!;
    [Authored] internal VirtualCamera virtualCamera = null!;
    [Authored] internal CameraBlendSettings blenderSettings = null!;
    /// <summary>What the main camera draws during the fly-by.</summary>
    [Authored] internal LayerMask renderMask = LayerMask.All;

    private Camera? mainCamera;
    private LayerMask defaultMask = LayerMask.All;

    public event Action? OnStart;

    /// <summary>For listeners of the fly-by's end; the intro's controller waits on <see cref="IsCompleted"/> instead, and nothing raises it.</summary>
#pragma warning disable CS0067
    public event Action? OnComplete;
#pragma warning restore CS0067

    public bool IsCompleted { get; set; }

    /// <summary>Seconds of the blend from the intro camera back to the player's.</summary>
    public float FromIntroToCharacter => blenderSettings.SecondsBetween(IntroCamera, CharacterCamera);

    public IEnumerator StartIntro()
    {
        OnStart?.Invoke();
        mainCamera ??= Camera.Main;
        if (mainCamera is not null)
        {
            defaultMask = mainCamera.CullingMask;
            mainCamera.CullingMask = renderMask;
        }

        virtualCamera.SceneObject.SetActive(true);
        ShowInterface(false);
        if (virtualCamera.Follow is not null || virtualCamera.LookAt is not null)
            virtualCamera.SnapToTargets();
        while (!IsCompleted)
            yield return null;
    }

    public void OnAnimationEvent() => HideIntro();

    public void HideIntro()
    {
        characterContainer.Transform.SetPose(positionAfterAnimation.Position, positionAfterAnimation.Rotation);
        virtualCamera.SceneObject.SetActive(false);
        this.Delay(FromIntroToCharacter, Restore);
    }

    protected override void OnCreated() => mainCamera = Camera.Main;

    private void ShowInterface(bool isShown)
    {
        canvasBattle.SetActive(isShown);
        foreach (var part in otherInterface)
            part.SetActive(isShown);
    }

    private void Restore()
    {
        mainCamera?.CullingMask = defaultMask;
        ShowInterface(true);
        SceneObject.SetActive(false);
        IsCompleted = true;
    }
}
