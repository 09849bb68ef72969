/*
 * Turns a question on the screen into a task. ShowLevelSelection wraps the Ask routine, which
 * shows the object and checks once a frame whether a press handler has stored an answer through
 * Answer or stop has happened; then it hands over the result and hides the object.
 */
using Template.Tools;

namespace Talmora.UI;

/// <summary>Asks whether to leave the location.</summary>
public sealed class UILeaveScene : Component
{
    private bool _inputSelected;
    private LevelSelectionResult _result;

    /// <param name="stop">Cancels the question, even if it is answered in the same frame.</param>
    public Task<LevelSelectionResult> ShowLevelSelection(Func<bool>? stop) => new(context => Ask(context, stop));

    public void OnSceneSelected() => Answer(isCancelled: false);

    public void OnClosePressed() => Answer(isCancelled: true);

    private void Answer(bool isCancelled) => (_inputSelected, _result) = (true, new LevelSelectionResult(isCancelled));

    private IEnumerator Ask(ITaskContext<LevelSelectionResult> context, Func<bool>? stop)
    {
        SceneObject.SetActive(true);
        // Drops a press left over from before, which would otherwise end this question at once.
        _inputSelected = false;
        while (!_inputSelected && stop.NotHappened())
            yield return null;

        if (stop.Happened())
            Answer(isCancelled: true);
        context.SetResult(_result);
        SceneObject.SetActive(false);
    }

    public readonly record struct LevelSelectionResult(bool IsCancelled);
}
