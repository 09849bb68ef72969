/*
 * Holds authored transforms for the parts of a humanoid body and computes nothing; each starts as
 * null, so it must be assigned before use.
 */
namespace Template.FightTargets;

public sealed class HumanoidBodyparts : Component, IHumanoidBodyparts
{
    [Authored] public Transform Head { get; set; } = null!;

    [Authored] public Transform LeftHand { get; set; } = null!;

    [Authored] public Transform RightHand { get; set; } = null!;

    [Authored] public Transform UpperChest { get; set; } = null!;

    [Authored] public Transform LowerChest { get; set; } = null!;

    [Authored] public Transform LeftLeg { get; set; } = null!;

    [Authored] public Transform RightLeg { get; set; } = null!;
}
