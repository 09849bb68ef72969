/*
 * Closes the generic dropdown over LookBehaviourGroup's groups, giving a concrete view type.
 */
using Template.ObservableProperties.Views;

namespace ABTest;

public sealed class LookBehaviourGroupEnumPropertyView : EnumDropdownPropertyView<LookBehaviourGroup.GroupType>;
