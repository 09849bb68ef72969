/*
 * A hint whose text PropertyViewTooltip puts on its label.
 */
namespace Template.ObservableProperties.Views;

public sealed record TooltipPropertyViewData(string Text) : IPropertyViewData;
