/*
 * Checks how UIList keeps views in step with a list of strings, both when it creates views and
 * when it fills existing ones. Views are named after their models, so the string read from the
 * root's children shows which models are displayed and in what order. Changes to the shared
 * _models reach the list through its change event once SetObservable or Set has bound it.
 */
using Template.ObservableList;
using Template.UILists;

namespace Talmora.Tests.UI;

public sealed class UIListTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ObservableList<string> _models = new(["a", "b", "c"]);
    private readonly Transform _root = SceneObject.Spawn("Root").Transform;

    /// <summary>
    /// Reads sibling order and skips destroyed children; inactive ones still count.
    /// </summary>
    private string Shown => string.Concat(_root.Children.Where(child => child.Exists).Select(child => child.Name));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Views_come_and_go_with_the_list_and_those_that_stay_are_left_alone()
    {
        var list = Spawn(UIList.Mode.InstantiateElements);
        list.SetObservable(_models, MakeView);
        var kept = list.GetView("c");

        _models.Add("d");
        _models.Remove("a");
        Assert.Equal("bcd", Shown);

        _models.Set(["e", "c"]);
        // The kept view stays in place and the new one is appended, so the order on screen is "ce"
        // although the list says "e", "c".
        Assert.Equal("ce", Shown);
        Assert.Same(kept, list.GetView("c"));

        // Emptying the list clears the root completely, including a child the list did not create.
        _root.SceneObject.AddChild("stranger");
        _models.Clear();
        Assert.Equal(("", 0), (Shown, list.Count()));
    }

    [Fact]
    public void A_replaced_or_destroyed_list_gives_its_views_back_and_stops_listening()
    {
        var list = Spawn(UIList.Mode.InstantiateElements);
        List<string> returned = [];
        list.SetObservable(_models, MakeView, view => returned.Add(view.Transform.Name));
        _models.Remove("b");

        list.Set(["x"], MakeView, view => returned.Add(view.Transform.Name));
        _models.Add("d");
        list.SceneObject.Destroy();
        _host.Step();

        // With a give-back callback, removed views are handed over and not destroyed, which is why
        // all four names remain under the root. The "d" added after the replacement is missing
        // from both results, as the list no longer listens to _models.
        Assert.Equal(["b", "a", "c", "x"], returned);
        Assert.Equal("abcx", Shown);
    }

    [Fact]
    public void A_list_cleared_by_an_earlier_listener_makes_no_view_for_that_change()
    {
        var list = Spawn(UIList.Mode.InstantiateElements);
        // Must be subscribed before SetObservable, so that it runs first and the list is already
        // cleared when the same change would reach its own handler.
        _models.ListChangedEvent += _ => list.Clear();
        list.SetObservable(_models, MakeView);

        _models.Add("d");

        Assert.Equal("", Shown);
    }

    [Fact]
    public void Misuse_fails_and_leaves_the_views_as_they_were()
    {
        var list = Spawn(UIList.Mode.InstantiateElements);
        list.SetObservable(_models, MakeView);

        // The list's handler runs inside Add, so its exception comes out of the model's own call.
        Assert.Throws<InvalidOperationException>(() => _models.Add("a"));
        _host.ExpectError("Adding element a to UIList but it is already present");
        Assert.Throws<KeyNotFoundException>(() => list.GetView("z"));
        // The type is checked before the lookup, so a wrong type gives this message and not a
        // missing key.
        Assert.Equal(
            "UIList is displaying items of type String but trying to access view using item of type Int32",
            Assert.Throws<InvalidOperationException>(() => list.GetView(1)).Message);
        Assert.EndsWith("to UseExistingElements.", Assert.Throws<InvalidOperationException>(() => Bind(list)).Message);
        Assert.Equal("abc", Shown);
    }

    [Fact]
    public void Existing_views_show_what_fits_and_freed_ones_are_used_first()
    {
        var list = Spawn(UIList.Mode.UseExistingElements);
        for (var i = 0; i < 4; i++)
            MakeView("?", _root);
        Bind(list);
        Assert.Equal(("abc-", 3), (Shown, list.Count()));

        // "d" takes the place "a" left, ahead of the unused view at the end, which goes to "e".
        // Nothing is left for "f", so it is only logged, and removing it later must not disturb
        // the others.
        _models.Remove("a");
        foreach (var model in (string[])["d", "e", "f"])
            _models.Add(model);
        _models.Remove("f");
        Assert.Equal("dbce", Shown);

        _models.Set(["u", "v", "w", "x", "y", "z"]);
        Assert.Equal("uvwx", Shown);
        Assert.Equal(
            [
                "Trying to display element, but no spare view is available.",
                "Trying to display list of 6 elements, but only 4 views is available.",
            ],
            _host.Logged.Select(entry => entry.Message));

        // "z" never got a view, so its removal changes nothing.
        _models.Remove("z");
        Assert.Equal("uvwx", Shown);
        _models.Clear();
        Assert.Equal("----", Shown);
        _models.Add("g");
        Assert.Equal("g---", Shown);

        list.Clear();
        _models.Set(["h"]);
        Assert.Equal("----", Shown);
    }

    [Fact]
    public void A_cleared_list_gives_each_view_back_once()
    {
        var list = Spawn(UIList.Mode.InstantiateElements);
        List<string> returned = [];
        list.SetObservable(_models, MakeView, view => returned.Add(view.Transform.Name));

        _models.Clear();
        Assert.Equal((3, 0), (returned.Count, list.Count()));
        _models.Add("d");
        list.Clear();

        // Emptying the model gives back three views, and the later Clear adds only "d". The names
        // are sorted because the order of return is not part of the check.
        Assert.Equal(["a", "b", "c", "d"], returned.Order());
        Assert.Equal("abcd", Shown);
    }

    private static View MakeView(string model, Transform root) => root.SceneObject.AddChild(model).Add<View>();

    private UIList Spawn(UIList.Mode mode) => _host.Spawn(new UIList { _root = _root, _listMode = mode });

    /// <summary>
    /// Finds the views under the root, writes a model's name into a view that is taken, and "-"
    /// into one that is freed.
    /// </summary>
    private void Bind(UIList list) => list.Set(
        _models,
        root => root.GetAllInChildren<View>(),
        (view, model) => view.SceneObject.Name = model,
        view => view.SceneObject.Name = "-");

    private sealed class View : Component, IObservableListItemView;
}
