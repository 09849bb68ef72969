/*
 * Binds the admin dropdown to LookBehaviourGroup; its property key differs from the stored
 * preference key.
 */
namespace ABTest;

public sealed class LookBehaviourGroupAdmin()
    : ExperimentAdmin<LookBehaviourGroup, LookBehaviourGroup.GroupType>("LookGroup", "Look group");
