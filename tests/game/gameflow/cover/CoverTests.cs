/*
 * Checks a cover and the fader it drives. Spawn builds both by hand with a fade of one second and
 * leaves the fader's object inactive. The cover is tested through its routine, run by the host,
 * while the fader tests show the object themselves and then call FadeOut or FadeIn directly.
 */
using Talmora.Engine.UI;
using Talmora.GameFlow;

namespace Talmora.Tests.GameFlow;

public sealed class CoverTests
{
    [Fact]
    public void Covering_starts_clear_whatever_the_alpha_and_ends_opaque_with_the_fader_hidden()
    {
        using var test = new TestHost();
        var cover = Spawn(test, out var fader);
        fader.SetAlpha(0.7f);

        var covering = test.Start(cover.FadeOutRoutine());
        // Start already runs the routine up to its first wait, so the alpha has dropped from 0.7
        // to 0 before a frame passes.
        Assert.Equal(0, fader.group.Alpha);
        test.RunUntil(() => !covering.IsRunning);

        Assert.Equal(1, fader.group.Alpha);
        Assert.False(fader.SceneObject.IsActiveSelf);
        Assert.False(fader.IsFading);
    }

    [Fact]
    public void A_fade_asked_for_midway_turns_back_from_where_the_last_one_got()
    {
        using var test = new TestHost();
        Spawn(test, out var fader);
        fader.Show(true);
        fader.SetAlpha(0);

        fader.FadeOut();
        test.Run(0.5f);
        fader.FadeIn();
        var turned = fader.group.Alpha;
        test.Run(0.9f);
        var late = (fader.group.Alpha, fader.IsFading);
        test.Run(0.2f);

        // Half a second out brings the alpha to about 0.5, and FadeIn keeps that value. The way
        // back still takes the full second: it is unfinished after 0.9 seconds and done after 1.1.
        Assert.InRange(turned, 0.45f, 0.55f);
        Assert.True(late is { Alpha: > 0, IsFading: true }, $"{late}");
        Assert.Equal((0f, false), (fader.group.Alpha, fader.IsFading));
    }

    [Fact]
    public void A_fade_of_no_length_ends_on_its_value_at_once()
    {
        using var test = new TestHost();
        Spawn(test, out var fader);
        fader.duration = 0;
        fader.Show(true);
        fader.SetAlpha(0);

        fader.FadeOut();
        test.Step();

        Assert.Equal((1f, false), (fader.group.Alpha, fader.IsFading));
    }

    private static Cover Spawn(TestHost test, out Fader fader)
    {
        var root = RectTransform.Create("Cover").Stretch();
        root.SceneObject.Add<Canvas>();
        var faderObject = root.AddRect("Fader").Stretch().SceneObject;
        fader = faderObject.Add(new Fader { group = faderObject.Add<CanvasGroup>(), duration = 1 });
        var loading = root.AddRect("Loading").Stretch().SceneObject;
        var cover = root.SceneObject.Add(new Cover { fader = fader, loadingScreen = loading.Add(new LoadingScreen { fill = loading.Add<Image>() }) });
        // Hidden before the root joins the scene, which is why the tests that use the fader alone
        // call Show(true) first.
        faderObject.SetActive(false);
        Scene.Active.Add(root.SceneObject);
        return cover;
    }
}
