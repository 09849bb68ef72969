namespace Template.FightTargets;

/// <summary>In the order in which they are looked for.</summary>
public interface IHumanoidBodyparts
{
    Transform Head { get; }

    Transform LeftHand { get; }

    Transform RightHand { get; }

    Transform UpperChest { get; }

    Transform LowerChest { get; }

    Transform LeftLeg { get; }

    Transform RightLeg { get; }
}
