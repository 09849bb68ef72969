/*
 * Supplies blueprints for the lines that show and edit admin properties. Of wraps a build action
 * in a factory that makes the view, lets the action dress it and returns it; the action calls Row
 * to build the line and puts a control in the area Row returns. Collection gathers the field,
 * slider and toggle blueprints, while AdvGroup and LookGroup go through ExperimentRow, which also
 * attaches an experiment's admin component.
 */
using ABTest;
using Talmora.Engine.UI;
using Template.ObservableProperties;
using Template.ObservableProperties.Views;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The lines of the admin panel: a property's name and tooltip at the left, its control at the right.</summary>
public static class PropertyRows
{
    private const float ControlWidth = 400;

    /// <summary>
    /// The getter runs at each read and makes a new blueprint, so keep the result where one is to
    /// be reused. The same holds for the other blueprints here and for Collection.
    /// </summary>
    public static Blueprint<FloatFieldPropertyView> FloatField => Of<FloatFieldPropertyView>(view =>
    {
        var area = Row(view);
        area.AddIconButton("Less", ButtonStyle.Gray, "icons/minus", view.OnDecrementPressed);
        view._inputField = area.AddTextField("Field");
        area.AddIconButton("More", ButtonStyle.Gray, "icons/plus", view.OnIncrementPressed);
    });

    public static Blueprint<FloatSliderPropertyView> FloatSlider => Of<FloatSliderPropertyView>(view =>
    {
        var area = Row(view);
        view._slider = area.AddSlider("Slider");
        view._valueLabel = area.AddLabel("Value", TextStyle.Strong.Right).Sized(width: 80);
    });

    public static Blueprint<IntFieldPropertyView> IntField =>
        Of<IntFieldPropertyView>(view => view._inputField = Row(view).AddTextField("Field"));

    public static Blueprint<StringFieldPropertyView> StringField =>
        Of<StringFieldPropertyView>(view => view._inputField = Row(view).AddTextField("Field"));

    public static Blueprint<TogglePropertyView> Toggle =>
        Of<TogglePropertyView>(view => view._toggle = Row(view).AddToggle("Toggle"));

    public static Blueprint<AdvGroupEnumPropertyView> AdvGroup =>
        Of<AdvGroupEnumPropertyView>(view => ExperimentRow(view, new AdvGroupAdmin()));

    public static Blueprint<LookBehaviourGroupEnumPropertyView> LookGroup =>
        Of<LookBehaviourGroupEnumPropertyView>(view => ExperimentRow(view, new LookBehaviourGroupAdmin()));

    public static PropertyViewCollection Collection => new()
    {
        Name = "Property views",
        _floatField = FloatField,
        _floatSlider = FloatSlider,
        _intField = IntField,
        _stringField = StringField,
        _toggle = Toggle,
    };

    /// <summary>
    /// The view is created inside the factory, so each instance gets its own view and controls;
    /// created outside, the instances would share one.
    /// </summary>
    private static Blueprint<TView> Of<TView>(Action<TView> build) where TView : Component, new() => new(() =>
    {
        var view = new TView();
        build(view);
        return view;
    });

    private static void ExperimentRow<TExperiment, TGroup>(
        EnumDropdownPropertyView<TGroup> view, ExperimentAdmin<TExperiment, TGroup> admin)
        where TExperiment : Experiment<TExperiment, TGroup>, new()
        where TGroup : struct, Enum
    {
        // Row has to run first: it attaches the view to the row's object, and view.SceneObject
        // below relies on that.
        view._dropdown = Row(view).AddDropdown("Dropdown");
        admin.enumPropertyView = view;
        view.SceneObject.Add(admin);
    }

    /// <summary>Builds a line round a view, and returns the place for its control.</summary>
    private static RectTransform Row<TProperty, TValue>(PropertyView<TProperty, TValue> view) where TProperty : PropertyBase<TValue>
    {
        // Named after the view's runtime type, so a slider's line is called
        // FloatSliderPropertyView.
        var row = RectTransform.Create(view.GetType().Name).AsRow(padding: new Insets(Theme.Gap, 8));
        row.AddCard("Card").Loose();
        var words = row.AddColumn("Words", gap: 0).Wide();
        (view._label, view.ApplyWhenChanged) = (words.AddLabel("Name"), true);
        // The view joins the row with its label set but its control not yet made; the calling
        // build action assigns that after Row returns.
        row.SceneObject.Add(view);
        row.SceneObject.Add(new PropertyViewTooltip { _tooltip = words.AddLabel("Tooltip", TextStyle.Caption) });
        return row.AddRow("Control", gap: 8).Sized(width: ControlWidth);
    }
}
