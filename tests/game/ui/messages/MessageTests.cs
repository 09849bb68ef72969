/*
 * Checks queued, single and floating messages and the tooltip by moving game time and reading the
 * texts on screen. Times are chosen just before and just after a message should go, so changing a
 * display time in the widgets means changing the waits here.
 */
using Talmora.Content.Screens;
using Talmora.Content.Sounds;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Tools;

namespace Talmora.Tests.UI;

public sealed class MessageTests : PiecesFixture
{
    [Fact]
    public void Queued_messages_take_turns_with_a_sound_each_whatever_their_own_duration()
    {
        GameAudio.Manager.Instantiate();
        var queue = Add(holder => holder.AddMessageQueue("Queue"));
        // The durations 10 and 0 are ignored by the queue. Each turn of the loop takes 0.1 + 2.8 +
        // 0.15 = 3.05 seconds: the text is still up at 2.9 and has given way when the turn ends.
        queue.Message(new MessageData("First", 10));
        queue.Message(new MessageData("Second", 0));

        foreach (var text in new[] { "First", "Second" })
        {
            Assert.Equal([text], Game.Wait(0.1f).ShownTexts);
            Assert.Equal([InterfaceSounds.Message], Game.Host.Audio.PlayingClips);
            Assert.Equal([text], Game.Wait(2.8f).ShownTexts);
            Game.Wait(0.15f);
        }

        Assert.Empty(Game.ShownTexts);
    }

    [Fact]
    public void A_queue_goes_on_after_being_deactivated_or_cleared_in_mid_message()
    {
        var queue = Add(holder => holder.AddMessageQueue("Queue"));
        foreach (var text in new[] { "First", "Second", "Third" })
            queue.Message(new MessageData(text, 0));

        Game.Wait(1);
        // Hiding the queue drops the message in progress. Had "First" resumed or started again, it
        // would still be showing two seconds later.
        queue.Show(false);
        queue.Show(true);
        Assert.Equal(["Second"], Game.Wait(2).ShownTexts);

        // Clear discards both the current "Second" and the waiting "Third", so "Fourth" starts
        // without a delay.
        queue.Clear();
        queue.Message(new MessageData("Fourth", 0));
        Assert.Equal(["Fourth"], Game.Wait(2.5f).ShownTexts);
    }

    [Fact]
    public void A_message_replaces_the_last_one_along_with_its_time_limit()
    {
        var message = Add(holder => holder.AddMessage("Message"));
        message.ShowMessage(new MessageData("Brief", 1));
        // A duration of 0 means no limit, and the one second of the replaced message must not
        // carry over and hide this one.
        message.ShowMessage(new MessageData("Lasting", 0));
        Assert.Equal(["Lasting"], Game.Wait(5).ShownTexts);

        message.ShowMessage(new MessageData("Brief", 1));
        Assert.Empty(Game.Wait(1.1f).ShownTexts);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_message_outlives_a_hiding_of_its_panel_only_when_it_has_no_time_limit(float duration, bool staysUp)
    {
        var message = Add(holder => holder.AddMessage("Message"));
        message.ShowMessage(new MessageData("Text", duration));
        Game.Wait(0.5f);

        // Half of the one-second limit is left at this point. Even if hiding the panel cuts the
        // countdown short, the text must not be left standing when the panel returns.
        message.SceneObject.SetActive(false);
        Game.Step();
        message.SceneObject.SetActive(true);

        Assert.Equal(staysUp, Game.Wait(2).ShownTexts.Contains("Text"));
    }

    [Fact]
    public void Floating_texts_are_reused_and_all_go_when_their_manager_does()
    {
        var floating = Add(holder => holder.AddFloatingMessages("Floating"));
        floating.ShowText(new MessageData("Brief", 0.5f), new Vector2(100));
        floating.ShowText(new MessageData("Long", 9), new Vector2(200));
        Assert.Equal(["Long"], Game.Wait(0.6f).ShownTexts);

        floating.ShowText(new MessageData("Next", 9), new Vector2(300));
        // "Next" took over the first child, freed when "Brief" ran out, so there are still two
        // children and the new text comes first.
        Assert.Equal([new(300, 300, 0), new(200, 200, 0)], floating.holder.Children.Select(text => text.Position));

        floating.Enabled = false;
        Assert.Empty(Game.ShownTexts);
        // Runs past the nine-second limits of texts that were hidden with their manager.
        Game.Wait(10);
    }

    [Fact]
    public void A_tooltip_goes_on_the_next_press_unless_that_press_asks_for_it_again()
    {
        var tooltip = Add(holder => holder.AddTooltip("Tooltip"));
        Add(holder => holder.AddButton("Ask", default, onClick: tooltip.ShowAndRebuild));
        tooltip.Set("Title", string.Join(' ', Enumerable.Repeat("word", 40)));
        tooltip.ShowAndRebuild();
        // Measured with no step in between, so ShowAndRebuild itself must have wrapped the forty
        // words and set the height.
        Assert.InRange(tooltip.RectTransform.Size.Y, 200, 500);

        // This click is both the press that dismisses the tooltip and the request for it, and the
        // request wins.
        Assert.True(Game.Wait(1).Click("Ask").Wait(1).IsShown("Tooltip"));
        Game.PointAt(new Vector2(10)).Press(Key.MouseLeft).Wait(1);
        Assert.False(tooltip.SceneObject.IsActiveSelf);

        Game.Click("Ask").Wait(1);
        Assert.Equal(1, tooltip.Require<CanvasGroup>().Alpha);
    }
}
