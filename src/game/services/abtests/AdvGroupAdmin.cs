/*
 * Binds the generic admin dropdown to AdvGroup, with its property key and label.
 */
namespace ABTest;

public sealed class AdvGroupAdmin() : ExperimentAdmin<AdvGroup, AdvGroup.GroupType>("AdvGroup", "Adv Group");
