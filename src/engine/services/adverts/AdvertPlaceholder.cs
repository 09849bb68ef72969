using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Engine.Services;

/// <summary>What is shown where no real advert can be. Content gives it its look, as a blueprint at <see cref="Path"/>.</summary>
public sealed class AdvertPlaceholder : Overlay
{
    public const string Path = "Overlays/Advert";

    private int? _shownSecondsLeft;

    [Authored] public Label Countdown { get; init; } = null!;
    [Authored] public Image Progress { get; init; } = null!;
    [Authored] public Label Hint { get; init; } = null!;

    /// <summary>Takes the place of the countdown when it has run out.</summary>
    [Authored] public SceneObject WatchedMark { get; init; } = null!;

    public float Seconds { get; set; }
    public bool IsRewarded { get; set; }

    /// <summary>Told, once, whether the countdown had run out.</summary>
    public Action<bool>? Dismissed { get; set; }

    private bool IsWatched => SecondsShown >= Seconds;

    private string HintKey => (IsRewarded, IsWatched) switch
    {
        (true, true) => "advert/reward_earned",
        (true, false) => "advert/watch_for_reward",
        (false, _) => "advert/close_any_time",
    };

    public void Dismiss()
    {
        if (IsClosed)
            return;

        Close();
        Dismissed?.Invoke(IsWatched);
    }

    protected override void OnOverlayFrame()
    {
        Progress.FillAmount = IsWatched ? 1 : SecondsShown / Seconds;
        var secondsLeft = IsWatched ? 0 : (int)MathF.Ceiling(Seconds - SecondsShown);
        if (secondsLeft == _shownSecondsLeft)
            return;

        _shownSecondsLeft = secondsLeft;
        Countdown.Text = IsWatched ? "" : $"{secondsLeft}";
        WatchedMark.SetActive(IsWatched);
        Hint.Text = Texts.Get(HintKey);
    }
}
