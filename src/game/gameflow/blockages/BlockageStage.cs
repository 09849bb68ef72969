using QelTools;
using Talmora.Engine.Rendering;
using Tools;
using Tools.Audio;

namespace Korvane.Interactables.Blockages;

/// <summary>How an obstacle looks from a share of its work on, until the next stage takes over.</summary>
public sealed class BlockageStage : Component
{
    /// <summary>The progress from which the stage shows.</summary>
    [Authored] internal float progress;
    [Authored] internal List<SceneObject> activeSceneObjects = [];
    /// <summary>The parts that break off when the work leaves this stage.</summary>
    [Authored] internal List<BlockageModelPart> modelParts = [];
    /// <summary>Where the critical point may stand during this stage.</summary>
    [Authored] internal List<Transform> criticalPositions = [];
    [Authored] internal List<ParticleEmitter> workParticles = [];
    [Authored] internal List<ParticleEmitter> completeParticles = [];
    [Authored] internal AudioHandler? completeAudioHandler;
    [Authored] internal QelTweener? progressTween;
    [Authored] internal QelTweener? completeTween;

    public float Progress => progress;

    internal QelTweener? ProgressTween => progressTween;

    internal QelTweener? CompleteTween => completeTween;

    public void ActivateSceneObjects(bool value) => activeSceneObjects.ForEach(sceneObject => sceneObject.SetActive(value));

    public void SetParts(bool visible) => modelParts.ForEach(part => part.Set(visible));

    public void PlayWorkParticles() => workParticles.ForEach(static particles => particles.Play());

    public void PlayPartsDestruction()
    {
        modelParts.ForEach(static part => part.PlayDestruction());
        completeParticles.ForEach(static particles => particles.Play());
        completeAudioHandler?.Play();
    }

    /// <summary>None when the stage has no critical positions.</summary>
    public Transform? GetRandomCriticalPosition() => criticalPositions.GetRandom();
}
