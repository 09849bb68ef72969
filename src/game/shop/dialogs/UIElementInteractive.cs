using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>A dialog that keeps the player's last answer until a routine takes it.</summary>
public abstract class UIElementInteractive : RectComponent
{
    public interface IUIElementInput;

    public sealed class UIElementInput_Closed : IUIElementInput;

    public sealed class UIElementInput_Ok : IUIElementInput;

    public sealed class UIElementInput_Cancel : IUIElementInput;

    public sealed class UIElementInput_Close : IUIElementInput;

    public sealed class UIElementInput_Yes : IUIElementInput;

    public sealed class UIElementInput_No : IUIElementInput;

    private protected bool _hasNewInput;

    public IUIElementInput? LastInput { get; private protected set; }

    /// <summary>An answer given before the wait began is delivered at once.</summary>
    public Task<IUIElementInput> WaitForUserInput() => new(AwaitInput);

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        (LastInput, _hasNewInput) = (null, false);
    }

    /// <summary>Leaves a Closed answer behind unless one is still waiting to be taken.</summary>
    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        if (!_hasNewInput)
            SetInput(new UIElementInput_Closed());
    }

    public void SetInput(IUIElementInput input) => (LastInput, _hasNewInput) = (input, true);

    private IEnumerator AwaitInput(ITaskContext<IUIElementInput> context)
    {
        yield return Wait.Until(() => _hasNewInput);
        context.SetResult(LastInput!);
        _hasNewInput = false;
    }
}
