/*
 * Closes the generic dropdown over AdvGroup's groups, giving a concrete view type.
 */
using Template.ObservableProperties.Views;

namespace ABTest;

public sealed class AdvGroupEnumPropertyView : EnumDropdownPropertyView<AdvGroup.GroupType>;
