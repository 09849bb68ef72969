using Talmora.Engine.UI;
using Template.ShopImpl.UI;

namespace Talmora.Content.Screens;

/// <summary>The shop's sideways scroll of sections: a row of small cards in a two-high grid, or of tall cards in a line.</summary>
public static class ShopScroll
{
    /// <summary>The tallest card, with room above and below for the flags that stand astride a card's edge.</summary>
    public const float Height = ShopCards.TallHeight + (2 * Theme.Gap);
    private const float SeparatorWidth = 48;

    /// <summary>Coins: small cards two high, so that a tall card's height holds two of them.</summary>
    public static Blueprint<UIShopSection> GridSection { get; } = new(static () => Section("Grid section", rect =>
    {
        rect.SceneObject.Add(new GridLayout
        {
            CellSize = new Vector2(ShopCards.SmallWidth, ShopCards.SmallHeight),
            Spacing = new Vector2(Theme.Gap),
            StartAxis = Axis.Vertical,
            Constraint = GridConstraint.FixedRowCount,
            ConstraintCount = 2,
        });
    }));

    public static Blueprint<UIShopSection> LineSection { get; } = new(static () => Section("Line section", rect => rect.AsRow(Theme.Gap)));

    /// <summary>A faint upright rule with room on both sides.</summary>
    public static Blueprint<RectTransform> SectionSeparator { get; } = new(static () =>
    {
        var separator = RectTransform.Create("Separator").Sized(SeparatorWidth, ShopCards.TallHeight);
        separator.AddImage("Rule", null, Theme.Rule).At(Alignment.MiddleCenter, 2, ShopCards.TallHeight - (2 * Theme.Margin));
        return separator;
    });

    extension(RectTransform parent)
    {
        /// <summary>Fills the parent, which should be at least <see cref="Height"/> high. The content grows to the right with its sections.</summary>
        public UIShopSectionScroll AddShopSectionScroll(string name)
        {
            var area = parent.AddRect(name).Stretch().Surface(null, Color.Clear).RectTransform;
            var viewport = area.AddRect("Viewport").Stretch();
            viewport.SceneObject.Add<ClipArea>();
            var content = viewport.AddRect("Content");
            (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            content.AsRow(0, new Insets(Theme.Margin, Theme.Gap), Alignment.MiddleLeft);
            content.SceneObject.Add(new SizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize });
            var scrollView = area.SceneObject.Add(new ScrollView { Content = content, ScrollsHorizontally = true, ScrollsVertically = false });
            var loading = area.AddIcon("Loading", "ui/ring", Theme.Accent).At(Alignment.MiddleCenter, 96, 96).SceneObject;
            var scroll = area.SceneObject.Add(new UIShopSectionScroll { _scrollView = scrollView, _sectionsContainer = content, loadingCircle = loading });
            area.SceneObject.Add(new UIShopSectionScroll_Culling { _shopScroll = scroll });
            return scroll;
        }
    }

    private static UIShopSection Section(string name, Action<RectTransform> arrange)
    {
        var rect = RectTransform.Create(name);
        arrange(rect);
        rect.SceneObject.Add(new SizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize });
        return rect.SceneObject.Add(new UIShopSection { _contentHolder = rect });
    }
}
