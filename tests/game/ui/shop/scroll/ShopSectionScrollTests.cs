/*
 * Drives a section scroll filled from a Shelf and checks its order, rebuilding, focus, gliding and
 * culling. The constructor builds the scroll and Set hands it the shelf, so a test calls Set
 * before it asks for anything. Most then wait 0.6 s for the layout to be measured, because focus
 * and positions count only after that. Results are read back as short strings by Sections, Focused
 * and Shown, which keeps the expected values readable in the theories.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;
using Template.ShopImpl.UI;

namespace Talmora.Tests.UI.Shops;

/// <summary>
/// The scroll is 800 wide and every good 600. With margins of 32, separators of 48 and gaps of 16, the content holds
/// A from 32 to 632, a separator to 680, B (two goods) to 1896, a separator to 1944, C to 2544, a separator and an empty D.
/// </summary>
public sealed class ShopSectionScrollTests : PiecesFixture
{
    private const float Viewport = 800;

    /// <summary>
    /// The keys are out of order on purpose, so sorting by section shows. "a9" and "d1" are refused
    /// by the filter in Set, which leaves D as a section without goods.
    /// </summary>
    private readonly Shelf _shelf = new("c1", "a1", "b1", "a9", "b2", "d1");
    private readonly UIShopSectionScroll _scroll;

    public ShopSectionScrollTests() => _scroll = Add(holder =>
    {
        var scroll = holder.AddRect("Area").At(Alignment.MiddleCenter, Viewport, ShopScroll.Height).AddShopSectionScroll("Shop scroll");
        // A glide lasts one second, and the waits in the glide tests are chosen against that.
        scroll._scrollJumpTime = 1;
        return scroll;
    });

    private RectTransform Content => _scroll.ScrollView.Content;

    [Theory]
    [InlineData(true, "A:a1 | B:b1,b2 | C:c1 | D:", "A, Separator, B, Separator, C, Separator, D")]
    [InlineData(false, "A:a1 | B:b1,b2 | C:c1 | D:", "A, B, C, D")]
    public void Sections_come_in_their_order_with_a_separator_between_each_two_and_refused_goods_get_no_view(
        bool separators, string sections, string content)
    {
        _shelf.WithSeparators = separators;

        Set();

        Assert.Equal(sections, Sections());
        Assert.Equal(content, string.Join(", ", Content.Children.Select(child => child.SceneObject.Name)));
        Assert.False(Game.IsShown("Shop scroll/Loading"));
    }

    public static TheoryData<Action<Shelf>, string> Changes => new()
    {
        { shelf => shelf.Goods.Add(Shelf.Of("a2")), "A:a1,a2 | B:b1,b2 | C:c1 | D:" },
        { shelf => shelf.Goods.Remove(shelf.Goods.Single(good => good.Key == "b1")), "A:a1 | B:b2 | C:c1 | D:" },
        { shelf => shelf.Goods.Set([]), "" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_of_the_goods_gives_back_every_old_view_before_building_anew(Action<Shelf> change, string sections)
    {
        Set();

        change(_shelf);
        Game.Step();

        Assert.Equal(sections, Sections());
        // The list is sorted, so it proves which views came back and not in what order: four
        // sections, three separators and four goods. It is the same for every change, even one
        // added good, and holds no "a2", as that view was made afterwards.
        Assert.Equal(["A", "B", "C", "D", "Separator", "Separator", "Separator", "a1", "b1", "b2", "c1"],
            _shelf.Disposed.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_scroll_given_its_goods_while_closed_measures_and_culls_them_once_opened()
    {
        _scroll.SceneObject.SetActive(false);
        Game.Step();

        Set();
        Game.Step();
        _scroll.SceneObject.SetActive(true);
        Game.Wait(0.6f);

        Assert.Equal("A", Focused());
        // The view covers 0 to 800, so a1 (32 to 632) is whole, b1 (680 to 1280) is partly in and
        // b2, from 1296, is out.
        Assert.Equal("a1,b1", Shown());
        Assert.False(Game.IsShown("Shop scroll/Loading"));
    }

    [Fact]
    public void The_layout_is_measured_in_real_time_so_it_ends_while_the_game_stands_still()
    {
        var updates = 0;
        _scroll.UpdatedEvent += () => updates++;
        GameTime.Scale = 0;

        Set();
        // With the scale at zero only real time can move the rebuild on: it is still running after
        // 2.9 s and over by 3.1 s. UpdatedEvent must stay silent until then.
        Game.Wait(2.9f);
        Assert.True(_scroll.IsRebuildingLayout);
        Assert.Equal(0, updates);

        Game.Wait(0.2f);
        Assert.False(_scroll.IsRebuildingLayout);
        Assert.NotEqual(0, updates);
        Assert.Equal("A", Focused());
    }

    /// <summary>
    /// The first separator runs from 632 to 680, so its middle is 656: 650 still belongs to A and
    /// 662 to B. The second runs from 1896 to 1944 with its middle at 1920, which leaves 1900 to B.
    /// </summary>
    [Theory]
    [InlineData(630, "A")]
    [InlineData(650, "A")]
    [InlineData(662, "B")]
    [InlineData(1900, "B")]
    [InlineData(2000, "C")]
    public void Each_section_owns_half_of_each_separator_beside_it(float centre, string focused)
    {
        Set();
        Game.Wait(0.6f);

        // At rest the view's centre lies at 400, half the viewport. Bringing 662 there moves the
        // content 262 to the left.
        Content.LocalPosition = Content.LocalPosition with { X = Content.LocalPosition.X - (centre - (Viewport / 2)) };
        Game.Step();

        Assert.Equal(focused, Focused());
    }

    [Fact]
    public void Asking_again_for_the_section_being_scrolled_to_does_not_start_the_glide_over()
    {
        Set();
        Game.Wait(0.6f);

        _scroll.StartScrollToSection("C");
        Assert.True(_scroll.IsScrollingToTarget);
        Assert.False(_scroll.ScrollView.Enabled);
        Game.Wait(0.6f);
        _scroll.StartScrollToSection("C");
        // In all 1.15 s have passed since the first call, so a one-second glide is over. Had the
        // second call begun it anew, it would still be running after 0.55 s.
        Game.Wait(0.55f);

        Assert.False(_scroll.IsScrollingToTarget);
        Assert.True(_scroll.ScrollView.Enabled);
        Assert.Equal("C", Focused());
    }

    [Fact]
    public void A_jump_goes_at_once_each_time_it_is_asked_for()
    {
        Set();
        Game.Wait(0.6f);

        _scroll.SetScrollToSection("C");
        _scroll.SetScrollToSection("C");
        Game.Step(2);

        Assert.Equal("C", Focused());
        Assert.False(_scroll.IsScrollingToTarget);
        Assert.True(_scroll.ScrollView.Enabled);
    }

    /// <summary>
    /// The data is static and cannot reach the fixture's shelf, so the rebuilding case finds it
    /// through the scroll's Shop. No section is called "Z", so that request has nowhere to glide to
    /// and must still end the old glide.
    /// </summary>
    public static TheoryData<string, Action<UIShopSectionScroll, Play>> CutShort => new()
    {
        { "closed and opened", (scroll, game) =>
            {
                scroll.SceneObject.SetActive(false);
                game.Step();
                scroll.SceneObject.SetActive(true);
            }
        },
        { "rebuilt", (scroll, _) => ((Shelf)scroll.Shop!).Goods.Add(Shelf.Of("a2")) },
        { "sent to a section without goods", (scroll, _) => scroll.StartScrollToSection("Z") },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_glide_cut_short_leaves_the_content_free_to_drag(string how, Action<UIShopSectionScroll, Play> cut)
    {
        Set();
        Game.Wait(0.6f);
        _scroll.StartScrollToSection("C");
        // Only 0.3 s of the one-second glide have passed, so the cut always falls in its middle,
        // while dragging is switched off.
        Game.Wait(0.3f);

        cut(_scroll, Game);
        Game.Step(3);

        Assert.False(_scroll.IsScrollingToTarget, how);
        Assert.True(_scroll.ScrollView.Enabled, how);
    }

    [Fact]
    public void Goods_out_of_view_are_switched_off_without_moving_any_other()
    {
        Set();
        Game.Wait(0.6f);
        var placed = Bounds();

        Assert.Equal("a1,b1", Shown());
        _scroll.SetScrollToSection("C");
        Game.Step(3);

        // At C the view begins before 1896, where b2 ends, but after 1280, where b1 ends, so b2 is
        // kept and b1 is switched off.
        Assert.Equal("b2,c1", Shown());
        Assert.Equal(placed, Bounds());
    }

    private void Set()
    {
        // The shelf serves as shop and as adapter; the filter refuses two goods. The step gives
        // the scroll one frame, which is enough for the views to exist but not for the layout to
        // be measured.
        _scroll.Set(_shelf, _shelf, good => good.Key is not ("a9" or "d1"));
        Game.Step();
    }

    /// <summary>
    /// Gives "A:a1 | B:b1,b2" from the names of the views in each section's holder; a section
    /// without goods ends at its colon.
    /// </summary>
    private string Sections() => string.Join(" | ", _scroll.SectionViews.Select(section =>
        $"{section.Key}:{string.Join(",", section.Value.ContentHolder.Children.Select(child => child.SceneObject.Name))}"));

    private string? Focused() => _scroll.TryGetFocusedSection(out var section) ? section!.Key : null;

    private string Shown() => string.Join(",", _scroll.ShopItemViews.Values
        .Where(view => view.RectTransform.SceneObject.IsActiveSelf).Select(view => view.RectTransform.SceneObject.Name));

    /// <summary>
    /// Bounds are taken relative to the content, so scrolling itself does not change them and only
    /// a shifted good would.
    /// </summary>
    private List<Rect> Bounds() => [.. _scroll.ShopItemViews.Values.Select(view => view.RectTransform.BoundsIn(Content))];
}
