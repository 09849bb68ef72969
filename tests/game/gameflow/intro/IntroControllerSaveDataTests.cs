/*
 * Checks that the intro's save record reads its finished flag from JSON and writes it back in the
 * same form. A record without the flag reads as false and is then written with the flag spelled
 * out, so in that case the output is longer than the input.
 */
using Talmora.GameFlow;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

public sealed class IntroControllerSaveDataTests
{
    [Theory]
    [InlineData("""{"key":"introController","type":"introController","IsFinished":true}""", true)]
    [InlineData("""{"key":"introController","type":"introController","IsFinished":false}""", false)]
    [InlineData("""{"key":"introController","type":"introController"}""", false)]
    public void The_flag_is_read_as_stored_and_written_back_the_same(string stored, bool isFinished)
    {
        var record = new IntroControllerSaveData();
        record.FromJson(JSONObject.Parse(stored)!);

        Assert.Equal(isFinished, record.IsFinished);
        Assert.Equal(
            $$"""{"key":"introController","type":"introController","IsFinished":{{(isFinished ? "true" : "false")}}}""",
            record.ToJson().ToString());
    }
}
