namespace Template.Tools;

/// <summary>A dialog that hands the user's choice back to its opener as a task. It serves one wait at a time.</summary>
public abstract class UIInteractiveElement<TInteractionChoice> : Component
{
    private bool _choiceSelected;

    public TInteractionChoice? SelectedChoice { get; private set; }

    /// <summary>The task delivers the default value when the stop condition ends the wait.</summary>
    public Task<TInteractionChoice?> WaitForUserInput(Func<bool>? stopCondition = null) =>
        new(context => AwaitChoice(context, stopCondition));

    public void SelectChoice(TInteractionChoice choice) => (SelectedChoice, _choiceSelected) = (choice, true);

    private IEnumerator AwaitChoice(ITaskContext<TInteractionChoice?> context, Func<bool>? stopCondition)
    {
        _choiceSelected = false;
        yield return Wait.Until(() => _choiceSelected || stopCondition.Happened());
        context.SetResult(stopCondition.Happened() ? default : SelectedChoice);
        _choiceSelected = false;
    }
}
