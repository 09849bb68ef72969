/*
 * Shows the rows of the admin property list in a single view. The scene's builder does nothing,
 * and the set-up makes the canvas, the panel and the rows in the active scene.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.ObservableProperties;
using Template.ObservableProperties.Views;

namespace Talmora.Tools.Shots;

internal sealed class PropertyViews : IViewSet
{
    public IEnumerable<View> Views => [new("admin-properties", _ => { }) { SetUp = _ => ListEveryKind() }];

    private static void ListEveryKind()
    {
        var list = Scene.Active.AddCanvas("Admin").AddPanel("Panel").At(Alignment.MiddleCenter, 1040, 0).Hugging()
            .AsColumn(gap: 8, new Insets(Theme.Margin));
        IProperty[] properties =
        [
            new PropertyBool("godMode", true, new NamePropertyViewData("God mode"), new TooltipPropertyViewData("Nothing hurts")),
            new PropertyFloat("speed", 3.5f, new NamePropertyViewData("Walking speed")),
            new PropertyInt("level", 7, new NamePropertyViewData("Level")),
            new PropertyString("name", "Stranger", new NamePropertyViewData("Name")),
        ];
        // Here the collection is given the property and makes the row for it, in the order of the
        // array.
        foreach (var property in properties)
            PropertyRows.Collection.InstantiateViewForProperty(property, list);

        // The slider and the two group rows are instantiated directly instead, and the slider is
        // then handed its property by SetTarget.
        PropertyRows.FloatSlider.Instantiate(list).SetTarget(new PropertyFloat("exposure", 1.2f, 0, 2), true);
        PropertyRows.AdvGroup.Instantiate(list);
        PropertyRows.LookGroup.Instantiate(list);
    }
}
