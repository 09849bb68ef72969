using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>A full-screen offer that waits for the player to buy or close it.</summary>
public class UIBanner : RectComponent
{
    public enum UserInput
    {
        None = 0,
        Close = 1,
        Buy = 2,
    }

    [Authored] internal RectTransform? _bubblePoint = null;

    private UserInput _userInput;

    /// <summary>Where a hint about the offer would point.</summary>
    public virtual RectTransform? BubblePoint => _bubblePoint;

    /// <summary>Banners show no hints of their own.</summary>
    public virtual void ShowBubble(string text)
    {
    }

    public void OnClosePressed() => _userInput = UserInput.Close;

    public void OnBuyPressed() => _userInput = UserInput.Buy;

    /// <summary>Only a press made after the wait begins counts.</summary>
    public Task<UserInput> WaitUserInput() => new(AwaitInput);

    private IEnumerator AwaitInput(ITaskContext<UserInput> context)
    {
        _userInput = UserInput.None;
        yield return Wait.Until(() => _userInput != UserInput.None);
        context.SetResult(_userInput);
    }
}
