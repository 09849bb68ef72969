/*
 * Checks the experience bar against a real CharacterExperience and a small three-row level table.
 * The constructor places both in a fixture holder, and the bar is given the experience component,
 * a value bar, a level label, a root for gain texts and a blueprint for them. Each test then acts
 * on the experience component alone and reads what reached the bar, the label and the texts under
 * the gains root.
 */
using Korvane.Common.UI;
using Korvane.Experience;
using Korvane.Experience.Impls;
using Korvane.Experience.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Tests.UI;
using Template.Tweens;
using Template.UIValueBars;

namespace Talmora.Tests.Players;

public sealed class ExperienceBarTests : PiecesFixture
{
    private readonly CharacterExperience _experience;
    private readonly UIExperienceBar _bar;
    /// <summary>
    /// Assigned inside the callback passed to Add, hence the null-forgiving start; ShownGains can
    /// be read only after that callback has run.
    /// </summary>
    private RectTransform _gains = null!;

    public ExperienceBarTests()
    {
        // The rows ask for 100, 150 and 250, so the levels start at 0, 100 and 250 and the top is
        // reached at 500.
        _experience = new CharacterExperience
        {
            _experienceAndLevels = ExperienceAndLevels.Read(new CsvSheet("levels.csv", "level,experience_to_level_up\n1,100\n2,150\n3,250")),
        };
        _bar = Add(holder =>
        {
            var fill = holder.AddBar("Experience", Theme.Good);
            _gains = holder.AddRect("Gains");
            holder.SceneObject.Add(_experience);
            return holder.SceneObject.Add(new UIExperienceBar
            {
                _experience = _experience,
                _uiValueBarWithOverflow = fill.SceneObject.Add(new UIValueBarWithOverflow { _uiValueBar = fill }),
                _levelText = holder.AddLabel("Level"),
                _gainTextRoot = _gains.Transform,
                _uiGainTextBlueprint = new Blueprint<UIText>(GainText),
                _tooltipPosition = holder,
            });
        });
    }

    /// <summary>
    /// Finished texts stay as inactive children, so the filter keeps only those still floating.
    /// </summary>
    private IEnumerable<string> ShownGains =>
        _gains.SceneObject.GetAllInChildren<UIText>().Where(text => text.IsActiveAndEnabled).Select(text => text._text.Text);

    [Fact]
    public void Each_level_is_one_whole_number_of_the_bar_and_the_top_is_named()
    {
        // 130 is 30 into the second level, which needs 150: one finished level plus 30/150 gives
        // 1.2.
        _experience.Set(130);
        Assert.Equal((1.2f, "2"), (_bar._uiValueBarWithOverflow.Value, Game.TextOf("Level")));

        // 500 fills all three rows, so the bar reads 3 and the label shows words instead of the
        // number 4.
        _experience.Set(500);
        Assert.Equal((3, "Max Level"), (_bar._uiValueBarWithOverflow.Value, Game.TextOf("Level")));
    }

    [Fact]
    public void Every_gain_floats_its_own_signed_text_and_the_texts_are_reused()
    {
        _experience.GiveExperience(30, "Item collected");
        _experience.GiveExperience(0, "Work");
        // Switched on after two gains, so only the third text carries its source. A gain of 0
        // still gets a plus sign.
        _bar.showDetails = true;
        _experience.GiveExperience(-5, "Admin");

        Assert.Equal(
            ["+30<sprite=\"Exp_star\" index=0>", "+0<sprite=\"Exp_star\" index=0>", "-5<sprite=\"Exp_star\" index=0> Admin"],
            ShownGains);

        // The float tween lasts 1 second and plays once, so 1.1 seconds outlasts it.
        Game.Wait(1.1f);
        Assert.Empty(ShownGains);
        _experience.GiveExperience(100, "Enemy down");
        // Four gains have been shown by now, yet only three text objects exist: the last gain took
        // over a hidden one.
        Assert.Equal(3, _gains.SceneObject.GetAllInChildren<UIText>(includeInactive: true).Count);
    }

    [Theory]
    [InlineData("en", "Enemy down")]
    [InlineData("ru", "Враг повержен")]
    public void With_details_a_gain_names_its_source_in_the_players_language(string language, string reason)
    {
        // The source is passed as the same constant in both cases, so the Russian wording can only
        // come from translation on the way to the text.
        Texts.Language = language;
        _bar.showDetails = true;

        _experience.GiveExperience(100, ExperienceGainTrigger_Weapons.EnemyDown);

        Assert.Equal([$"+100<sprite=\"Exp_star\" index=0> {reason}"], ShownGains);
    }

    private static UIText GainText()
    {
        var root = RectTransform.Create("Gain").SceneObject;
        // The template is inactive and its tween does not play on enable, so a text shows and
        // moves only once the bar starts it.
        root.SetActive(false);
        var label = root.Add(new Label());
        root.Add(new TweenTransform { Target = root.Transform, PlayOnce = true, PlayOnEnable = false, PeriodSec = 1 });
        return root.Add(new UIText { _text = label });
    }
}
