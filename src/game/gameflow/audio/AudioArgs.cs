namespace Tools.Audio;

/// <summary>How an <see cref="AudioItem"/> plays. Only the pitch is heeded; the times are seconds.</summary>
public readonly record struct AudioArgs(
    bool randomPitch,
    float minPith,
    float maxPith,
    bool fadeOnEnable = false,
    float playFadeDuration = 0,
    float stopFadeDuration = 0,
    float playDelay = 0,
    float stopDelay = 0);
