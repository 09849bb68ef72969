namespace QelTools;

/// <summary>Drives a progress between 0 and 1, which its tracks map onto properties of scene objects.</summary>
public sealed partial class QelTweener : Component
{
    private float _delayTimer;

    public enum AnimTypeEnum { One, Loop, PingPong }

    [Authored] public AnimTypeEnum AnimType { get; set; }

    /// <summary>Seconds from one end to the other. With 0 a played tweener never moves.</summary>
    [Authored] public float Duration { get; set; } = 1;

    /// <summary>Seconds before the progress moves, after each play call and before each loop.</summary>
    [Authored] public float Delay { get; set; }

    [Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Playing on enable starts from a random progress.</summary>
    [Authored] public bool IsRandomStart { get; set; }

    [Authored] public bool IgnoreTimeScale { get; set; }

    public float SpeedMultiplier { get; set; } = 1;
    public float RealDuration => Duration / SpeedMultiplier;
    public float Progress { get; private set; }

    /// <summary>1 forward, -1 backward, 0 stopped.</summary>
    public int Direction { get; private set; }

    /// <summary>True during the delay too.</summary>
    public bool IsPlaying => Direction != 0;

    /// <summary>A one-shot tween has played to an end. Listeners added by code are dropped after each finish.</summary>
    public AuthoredEvent OnFinish { get; } = new();

    public void Play(bool withReset = true, float startProgress = 0) => Start(1, withReset, startProgress);

    public void PlayReverse(bool withReset = true, float startProgress = 1) => Start(-1, withReset, startProgress);

    /// <summary>Plays backward for a negative <paramref name="dir"/>, otherwise forward.</summary>
    public void PlayDirectly(int dir, bool withReset = true)
    {
        if (dir < 0)
            PlayReverse(withReset);
        else
            Play(withReset);
    }

    public void Stop()
    {
        Direction = 0;
        if (!PlayOnEnable)
            Enabled = false;
    }

    /// <summary>Stops, and puts everything back as it is at progress 0.</summary>
    public void Rewind()
    {
        Stop();
        SetProgress(0);
    }

    /// <summary>Applies every track at once, without playing.</summary>
    public void SetProgress(float progressValue)
    {
        Progress = Maths.Clamp01(progressValue);
        ApplyTracks();
    }

    /// <summary>Replaces the finish listeners that were added by code.</summary>
    public void SetOnFinish(Action action)
    {
        OnFinish.RemoveAllListeners();
        AddOnFinish(action);
    }

    public void AddOnFinish(Action action) => OnFinish.AddListener(action);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play(startProgress: IsRandomStart ? GameRandom.Value : 0);
    }

    protected override void OnFrame()
    {
        var delta = IgnoreTimeScale ? GameTime.UnscaledDelta : GameTime.Delta;
        if (!IsPlaying || RealDuration == 0 || delta == 0)
            return;

        if (_delayTimer > 0)
        {
            _delayTimer -= delta;
            return;
        }

        SetProgress(Progress + delta / RealDuration * Direction);
        if (Progress is 0 or 1)
            ReachEnd();
    }

    protected override void OnDisabled()
    {
        if (AnimType != AnimTypeEnum.One || !IsPlaying)
            return;

        SetProgress(Direction > 0 ? 1 : 0);
        Stop();
    }

    private void Start(int direction, bool withReset, float startProgress)
    {
        if (withReset)
            SetProgress(startProgress);
        (Direction, _delayTimer) = (direction, Delay);
        Enabled = true;
    }

    private void ReachEnd()
    {
        switch (AnimType)
        {
            case AnimTypeEnum.PingPong:
                Direction = -Direction;
                break;
            case AnimTypeEnum.Loop:
                _delayTimer = Delay;
                Progress -= Direction;
                break;
            default:
                Stop();
                OnFinish.Invoke();
                OnFinish.RemoveAllListeners();
                break;
        }
    }
}
