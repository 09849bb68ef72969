namespace Template.Items;

public interface IHasCondition
{
    event Action<IHasCondition>? ConditionChangedEvent;

    float MaxCondition { get; }
    float CurrentCondition { get; set; }

    /// <summary>The condition as a share of the maximum.</summary>
    float CurrentCondition01 { get; }

    bool DestroyWhenBroken { get; }
}
