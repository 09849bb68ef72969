/*
 * Checks two pure functions behind the character panel, the choice of status caption and the
 * rounding of figures, without building any interface.
 */
using Korvane;
using Talmora.UI;

namespace Talmora.Tests.Items;

public sealed class ParameterPanelTests
{
    /// <summary>
    /// Poison comes before bleeding, and bleeding before hunger or thirst, even when one of those
    /// is at 0. Between the last two the lower value wins and a tie goes to hunger: 10 and 10 give
    /// hunger, 11 and 10 give thirst. No status gives null.
    /// </summary>
    [Theory]
    [InlineData(CharacterStatus.None, 50, 50, null)]
    [InlineData(CharacterStatus.Hunger | CharacterStatus.Thirst, 10, 10, "ui/hunger")]
    [InlineData(CharacterStatus.Hunger | CharacterStatus.Thirst, 11, 10, "ui/thirst")]
    [InlineData(CharacterStatus.Poisoned | CharacterStatus.Bleeding | CharacterStatus.Hunger, 0, 50, "ui/poisoned")]
    [InlineData(CharacterStatus.Bleeding | CharacterStatus.Thirst, 50, 0, "ui/bleeding")]
    [InlineData(CharacterStatus.Thirst, 50, 0, "ui/thirst")]
    public void The_status_line_takes_the_worst_trouble_and_the_lower_of_hunger_and_thirst(
        CharacterStatus status, float hunger, float thirst, string? key) =>
        Assert.Equal(key, UICharacterStatus.KeyFor(status, hunger, thirst));

    /// <summary>
    /// Fractions go up to the next whole number, so 0.4 shows as 1; whole values, zero included,
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(12.2f, 13)]
    [InlineData(0.4f, 1)]
    [InlineData(0f, 0)]
    [InlineData(70f, 70)]
    public void Figures_round_up_so_that_a_little_never_reads_as_none(float value, int figure) =>
        Assert.Equal(figure, UICharacterParameter.Figure(value));
}
