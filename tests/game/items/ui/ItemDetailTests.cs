/*
 * Checks how item details are written out: the amount text of a requirement cell, and the
 * parameter rows of the detail bubble as it is shown, closed by a press and filled again. Each
 * test adds its own dialog or bubble, sets an item on it and reads the resulting texts and active
 * flags.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.Items;

public sealed class ItemDetailTests : PiecesFixture
{
    /// <summary>
    /// Five are needed in each case. Owning 3 puts a red tag before the figure, owning 7 does not,
    /// and null leaves out the owned part and shows the bare 5.
    /// </summary>
    [Theory]
    [InlineData(3, "<color=#fe4b46>3</color><size=85%><color=#b8b8b8>/5")]
    [InlineData(7, "7</color><size=85%><color=#b8b8b8>/5")]
    [InlineData(null, "5")]
    public void A_requirement_shows_what_is_had_in_red_when_short(int? owned, string text)
    {
        var dialog = Add(holder => holder.AddItemsDialog());
        var cell = dialog._requirements[0];

        cell.Set(new SurvivalItemAmountDefinition(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("wood"), 5), owned);

        Assert.Equal((text, true), (cell._amount.Text, cell._item.IsActiveSelf));
    }

    [Fact]
    public void The_detail_bubble_closes_at_the_next_press_anywhere_and_opens_whole_again()
    {
        var detail = Add(holder => holder.AddItemDetail("Detail"));
        var shown = 0;
        detail.OnViewShow += () => shown++;
        detail.Set((ISurvivalItem)ItemDatabase.Instance.Create("pistol"), showParameters: true);
        detail.ShowAndRebuild();
        // Counted while the bubble is open, so that the last assertion can prove there were rows
        // for the closing to remove.
        var rows = ShownRows(detail);

        Game.PointAt(new Vector2(20, 20)).Press(Key.MouseLeft).Wait(0.5f);
        Assert.Equal((false, 0), (detail.SceneObject.IsActiveSelf, ShownRows(detail)));

        // Set without showParameters this time, so the bubble opens again with its parameter
        // holder hidden; the show event has then fired twice.
        detail.Set(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("stone"));
        detail.ShowAndRebuild();
        Assert.Equal((2, true, false), (shown, detail.SceneObject.IsActiveSelf, detail._parametersHolder.IsActiveSelf));
        Assert.True(rows > 0);
    }

    [Fact]
    public void A_second_item_shown_in_the_open_bubble_lists_only_its_own_parameters()
    {
        var detail = Add(holder => holder.AddItemDetail("Detail"));
        // Shown before either item is set, so both calls work on an open bubble and the second has
        // to clear the pistol's rows itself.
        detail.ShowAndRebuild();

        detail.Set((ISurvivalItem)ItemDatabase.Instance.Create("pistol"), showParameters: true);
        detail.Set((ISurvivalItem)ItemDatabase.Instance.Create("regular_body"), showParameters: true);

        // Looks at active children only, since rows may remain in the holder while hidden; the
        // single one left has to carry the armour's 7.
        var row = Assert.Single(detail._parametersHolder.Transform.Children, child => child.SceneObject.IsActiveSelf);
        Assert.Equal("7", row.Get<UIItemParameterElement>()!.parameterValue.Text);
    }

    private static int ShownRows(UIItemDetailedView detail) =>
        detail._parametersHolder.Transform.Children.Count(child => child.SceneObject.IsActiveSelf);
}
