/*
 * Checks the register of screen elements and the question asked before leaving a scene, which runs
 * as a routine and ends with a result.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.UI;

namespace Talmora.Tests.UI;

public sealed class ScreenTests : PiecesFixture
{
    [Fact]
    public void The_register_hides_its_elements_and_finds_the_last_of_an_exact_class_and_key()
    {
        UIMessage[] messages = [Screen.AddMessage("Early"), Screen.AddMessage("Late"), Screen.AddMessage("Keyed")];
        messages[2].blueprintKey = "shop";
        var manager = Screen.SceneObject.Add(new UIManager { elements = [.. messages] });

        manager.Init();

        Assert.DoesNotContain(messages, message => message.SceneObject.IsActiveSelf);
        // "Early" and "Late" share the empty key and the later one wins. Asking for the base class
        // UIElement finds nothing, although a UIMessage with the key "shop" exists.
        Assert.Equal(messages[1..], [manager.GetElement<UIMessage>(""), manager.GetElement<UIMessage>("shop")]);
        var missing = Assert.Throws<NotImplementedException>(() => manager.GetElement<UIElement>("shop"));
        Assert.Equal("UIElement of key UIElement shop is missing", missing.Message);
    }

    /// <summary>
    /// A stop cancels with no answer given, and also outweighs a choice made before the same step.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(null, true, true)]
    [InlineData(true, true, true)]
    public void Leaving_is_cancelled_by_closing_and_by_a_stop_even_beside_a_choice(bool? leaves, bool stops, bool isCancelled)
    {
        var dialog = Screen.AddRect("Dialog").Hidden().SceneObject.Add<UILeaveScene>();
        // Chosen before the question is asked, so it must not count as the answer: the dialog is
        // still up a second later.
        dialog.OnSceneSelected();
        var stop = false;
        // The lambda reads the variable each time it is called, so the later assignment reaches
        // the running question.
        var question = dialog.ShowLevelSelection(() => stop);
        Screen.StartRoutine(question.Execute());
        Assert.True(Game.Wait(1).IsShown("Dialog"));

        stop = stops;
        if (leaves == true)
            dialog.OnSceneSelected();
        else if (leaves == false)
            dialog.OnClosePressed();

        Assert.False(Game.Step().IsShown("Dialog"));
        Assert.Equal(isCancelled, question.Result.IsCancelled);
    }
}
