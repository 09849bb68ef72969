/*
 * Shows the advert placeholder over an empty scene, as a rewarded or an interstitial advert, by
 * building its blueprint into the host's overlays.
 */
using Talmora.Content.Screens;

namespace Talmora.Tools.Shots;

internal sealed class AdvertViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Advert("rewarded", isRewarded: true, frames: 70),
        Advert("rewarded-done-ru", isRewarded: true, frames: 200, "ru"),
        Advert("interstitial-ru", isRewarded: false, frames: 30, "ru"),
    ];

    private static View Advert(string name, bool isRewarded, int frames, string language = "en") => new($"advert-{name}", _ => { })
    {
        Language = language,
        Frames = frames,
        SetUp = host =>
        {
            // Seconds is 3 in each view, so the frame count decides how far the advert has got.
            var placeholder = host.Overlays.Show(AdvertScreen.Blueprint.Build());
            (placeholder.Seconds, placeholder.IsRewarded) = (3, isRewarded);
        },
    };
}
