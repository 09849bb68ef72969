/*
 * Exercises a container of items together with the saveable that records it. The constructor
 * spawns a crate with two wood in three slots, attaches the saveable and then keeps the JSON of
 * each change in a list, so a test can count the writes and compare the last one. Other tests
 * apply a stored record and listen for the flags that change.
 */
using Korvane.Interactables.ItemContainers;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.GameFlow.Containers;

public sealed class ItemContainerTests : IDisposable
{
    private readonly TestHost _test = NewHost();
    private readonly ItemContainer _box;
    private readonly List<string> _writes = [];
    private readonly ItemContainerSaveable _saveable;

    public ItemContainerTests()
    {
        _box = _test.Spawn(new ItemContainer { BoxType = "crate", ContainerID = "7", _items = Bag("wood 2", capacity: 3) });
        _saveable = _test.Spawn(new ItemContainerSaveable { container = _box });
        // The record is turned into text inside the event, so each entry shows the state at that
        // change and not the final one.
        _saveable.ChangedEvent += _ => _writes.Add(_saveable.GetSaveData().ToJson().ToString());
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_empty_container_can_be_made_untargetable_until_it_holds_something_again(bool disableWhenEmpty, bool whileEmpty)
    {
        // With the switch on, clearing the box turns IsInteractable off and one stone turns it on
        // again; with it off, an empty box stays interactable.
        _box.DisableWhenEmpty = disableWhenEmpty;

        _box.Items.Clear();
        Assert.Equal(whileEmpty, _box.IsInteractable.Value);
        _box.Items.AddItem(Make("stone"));
        Assert.True(_box.IsInteractable.Value);
    }

    [Fact]
    public void Every_change_of_flags_or_contents_is_written_and_a_flag_set_again_is_not()
    {
        _box.IsViewed.Value = true;
        _box.IsViewed.Value = true;
        ((IStackItem)_box.Items.First()).Amount = 5;
        _box.Items.SetItemPosition(_box.Items.First(), 2);
        _box.Items.SetCapacity(4);

        // Five steps give four writes: the second assignment of IsViewed changes nothing and
        // raises no event.
        Assert.Equal(4, _writes.Count);
        Assert.Equal(
            """{"key":"_crate_7","type":"ItemContainer","IsSetup":false,"IsViewed":true,"Items":{"capacity":4,"items":[{"key":"wood","amount":5}],"itemPositions":[2]}}""",
            _writes[^1]);
    }

    [Fact]
    public void A_record_restores_flags_then_contents_and_equal_flags_raise_nothing()
    {
        var record = JSONObject.Parse(
            """{"key":"_crate_7","type":"ItemContainer","IsSetup":true,"Items":{"capacity":5,"items":[{"key":"stone","amount":3}]}}""")!
            .CreateFromJson<ItemContainerSaveData>();
        List<string> flags = [];
        _box.IsSetup.OnChange += value => flags.Add($"setup {value}");
        _box.IsViewed.OnChange += value => flags.Add($"viewed {value}");

        // Applying the record twice shows that contents are replaced, not added: the wood is gone
        // and the stone stays at 3. The second pass finds IsSetup already true, and the record has
        // no IsViewed, so "setup True" is heard once.
        _saveable.ApplySaveData(record);
        _saveable.ApplySaveData(record);

        Assert.Equal(["setup True"], flags);
        Assert.Equal((5, "stone 3"), (_box.Items.Capacity, _box.Items.Listed()));
    }

    [Fact]
    public void Closing_the_screen_is_reported_and_showing_switches_the_object()
    {
        ItemContainer? closed = null;
        _box.OnFinishedInspection += container => closed = container;

        _box.FinishedInspectionRequest();
        _box.Show(false);

        Assert.Same(_box, closed);
        Assert.False(_box.SceneObject.IsActiveSelf);
    }
}
