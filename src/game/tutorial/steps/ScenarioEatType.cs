namespace Game.Scenario;

/// <summary>Its name is part of the food step's stored key and use text.</summary>
public enum ScenarioEatType
{
    eat = 0,
    drink = 1,
}
