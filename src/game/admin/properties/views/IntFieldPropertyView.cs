/*
 * An int field; its style allows a sign but no decimals.
 */
using System.Globalization;

namespace Template.ObservableProperties.Views;

public sealed class IntFieldPropertyView() : NumberFieldPropertyView<PropertyInt, int>(NumberStyles.Integer);
