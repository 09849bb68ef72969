/*
 * Records what listeners of ObservableList and ObservableQueue hear and compares it with the
 * expected story. Follow subscribes callbacks that write +item and -item into _heard, so one
 * joined string shows content, order and repeats. Subscribing replays the items already there, and
 * cancelling reports the remaining ones as removed.
 */
using Template.ObservableList;

namespace Talmora.Tests.Foundation;

public sealed class ObservableListTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_subscription_sees_what_is_there_what_comes_and_what_goes()
    {
        ObservableList<string> list = ["x", "z", "z", "hidden"];
        var subscription = Follow(list);

        list.Set(["x", "y"]);
        list.Remove("absent");
        list.Remove("x");
        list.ApplyToAllFutureElements_Cancel(subscription);
        list.Add("unheard");

        // Set drops z, reported once for its two copies, then announces all the new items, x again
        // included. Cancelling yields the final -y.
        Assert.Equal("+x +z +z -z +x +y -x -y", string.Join(' ', _heard));
    }

    [Fact]
    public void Late_changes_arrive_newest_first_unless_a_clear_drops_them()
    {
        ObservableList<string> list = [];
        Follow(list);
        list.Add("a", lateNotify: true);
        list.Add("b", lateNotify: true);
        Assert.Empty(_heard);

        list.NotifyLateChanges();
        list.Add("c", lateNotify: true);
        list.Clear();
        list.NotifyLateChanges();

        // Clear reports c as gone although it was never announced, and drops its pending notice,
        // so the second NotifyLateChanges adds nothing.
        Assert.Equal("+b +a -a -b -c", string.Join(' ', _heard));
    }

    [Fact]
    public void Listeners_may_know_the_items_by_different_types()
    {
        ObservableList<string> list = [];
        Follow<string>(list);
        var asObjects = Follow<object>(list);

        list.Add("a");
        list.ApplyToAllFutureElements_Cancel(asObjects);
        list.Add("b");

        Assert.Equal("+a +a -a +b", string.Join(' ', _heard));
    }

    [Fact]
    public void Setting_a_lazy_view_of_itself_keeps_the_items()
    {
        var (list, queue) = (new ObservableList<int>([1, 2, 3]), new ObservableQueue<int>([1, 2, 3]));

        // The argument reads the collection that Set is replacing, so it has to be walked before
        // the old items go.
        list.Set(list.Where(number => number > 1));
        queue.Set(queue.Where(number => number > 1));

        Assert.Equal([2, 3], list);
        Assert.Equal([2, 3], queue);
    }

    [Fact]
    public void A_queue_reports_all_its_old_items_on_a_set_and_nothing_when_empty()
    {
        var queue = new ObservableQueue<string>(["a"]);
        Follow(queue);

        queue.Set(["a"]);
        queue.Enqueue("b");
        while (queue.TryDequeue(out var item))
            _heard.Add(item);

        // TryDequeue reports the removal before it returns, so -a stands ahead of the a that the
        // loop adds.
        Assert.Equal("+a -a +a +b -a a -b b", string.Join(' ', _heard));
    }

    private IFutureElementsSubscription<T> Follow<T>(IObservableList<T> list) =>
        list.ApplyToAllFutureElements(item => item is not "hidden", item => _heard.Add($"+{item}"), item => _heard.Add($"-{item}"));
}
