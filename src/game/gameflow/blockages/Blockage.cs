using Talmora.Engine.Navigation;
using Tools.Audio;

namespace Korvane.Interactables.Blockages;

/// <summary>
/// Rubble and the like, cleared by hits of an allowed tool. It passes through stages whose parts break off, a critical
/// point moves about on it, and once its durability is used up it goes and stops blocking the bots' way.
/// </summary>
public sealed class Blockage : Workpiece
{
    /// <summary>Shown while the obstacle stands.</summary>
    [Authored] internal List<SceneObject> activeSceneObjects = [];
    [Authored] internal NavigationObstacle? navMeshObstacle;
    [Authored] internal AudioHandler? workAudioHandler;
    [Authored] internal BlockageHitBoxHandler? criticalHitbox;
    /// <summary>In order of rising threshold.</summary>
    [Authored] internal List<BlockageStage> stages = [];

    private BlockageStage? currentStage;

    public event Action<Blockage>? OnComplete;

    public BlockageStage? CurrentStage => currentStage;

    /// <summary>Puts the obstacle into the state of a durability, without the show of work: a restore.</summary>
    public void Set(float durabilityValue)
    {
        Durability.CurrentValue = durabilityValue;
        var standing = !IsComplete;
        IsInteractable.Value = standing;
        navMeshObstacle?.Enabled = standing;
        activeSceneObjects.ForEach(sceneObject => sceneObject.SetActive(standing));

        currentStage = GetStage(Progress);
        currentStage?.ActivateSceneObjects(standing);
        SetCriticalHitPoint();
        var current = currentStage is null ? 0 : stages.IndexOf(currentStage);
        for (var index = stages.Count - 1; index >= 0; index--)
            stages[index].SetParts(index >= current && standing);

        currentStage?.ProgressTween?.SetProgress(Progress);
        if (!standing)
        {
            currentStage?.CompleteTween?.SetProgress(Progress);
            criticalHitbox?.SceneObject.SetActive(false);
        }
    }

    /// <summary>One hit of work. A cleared obstacle takes no more, so its completion is reported once.</summary>
    public void DoWork(WorkData data, BlockageHitBoxHandler hitboxHandler)
    {
        if (IsComplete)
            return;

        Durability.CurrentValue -= data.Power;
        currentStage?.ProgressTween?.SetProgress(Progress);
        workAudioHandler?.Play();
        if (IsComplete)
        {
            WorkComplete();
            return;
        }

        currentStage?.PlayWorkParticles();
        var stage = GetStage(Progress);
        if (stage != currentStage || currentStage is null)
        {
            currentStage?.PlayPartsDestruction();
            currentStage = stage;
            currentStage?.ActivateSceneObjects(true);
            SetCriticalHitPoint();
        }
        else if (hitboxHandler == criticalHitbox)
        {
            SetCriticalHitPoint();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Set(Durability.CurrentValue);
    }

    /// <summary>The last stage whose threshold the progress has reached, else the first.</summary>
    private BlockageStage? GetStage(float progress) =>
        stages.LastOrDefault(stage => stage.Progress <= progress) ?? stages.FirstOrDefault();

    private void SetCriticalHitPoint()
    {
        if (criticalHitbox is null)
            return;

        if (currentStage?.GetRandomCriticalPosition() is not { } position)
        {
            criticalHitbox.SceneObject.SetActive(false);
            return;
        }

        criticalHitbox.Transform.SetPose(position.Position, position.Rotation);
        criticalHitbox.SceneObject.SetActive(true);
    }

    private void WorkComplete()
    {
        IsInteractable.Value = false;
        navMeshObstacle?.Enabled = false;
        criticalHitbox?.SceneObject.SetActive(false);
        OnComplete?.Invoke(this);
        currentStage?.PlayPartsDestruction();
        currentStage?.ActivateSceneObjects(false);
        if (currentStage?.CompleteTween is { } tween)
        {
            tween.AddOnFinish(HideStanding);
            tween.Play();
        }
        else
        {
            HideStanding();
        }
    }

    private void HideStanding() => activeSceneObjects.ForEach(static sceneObject => sceneObject.SetActive(false));
}
