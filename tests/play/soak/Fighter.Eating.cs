using Talmora.Engine.Input;
using Talmora.Items;

namespace Talmora.Tests.Playing;

// Eating and drinking from the backpack when he gets hungry or thirsty, since he heals only while fed.
public sealed partial class Fighter
{
    /// <summary>Below this much of hunger or thirst, out of 100, he eats or drinks, once in a while at most.</summary>
    private const float EatBelow = 55, EatEvery = 20;

    /// <summary>What he knows better than to eat.</summary>
    private static readonly string[] Poison = ["toadstool"];

    private float _lastMeal = -99;

    /// <summary>Whether he is hungry or thirsty, has something for it and no one is after him.</summary>
    private bool WantsToEat =>
        _time - _lastMeal > EatEvery && (Hunger < EatBelow || Thirst < EatBelow) && Meal() is not null && After().Count == 0;

    private float Hunger => Player.HungerAndThirst.HungerHealthEffect.Value;

    private float Thirst => Player.HungerAndThirst.ThirstHealthEffect.Value;

    /// <summary>Something to drink when thirst is the worse, else something to eat; never what poisons.</summary>
    private string? Meal()
    {
        var food = Player.Inventory.OfType<FoodItem>().Select(item => item.Key).Where(key => !Poison.Contains(key)).ToList();
        var drink = food.Where(key => key.Contains("water", StringComparison.Ordinal)).ToList();
        return Thirst < Hunger ? drink.FirstOrDefault() ?? food.FirstOrDefault() : food.Except(drink).FirstOrDefault() ?? food.FirstOrDefault();
    }

    /// <summary>Opens the backpack and eats or drinks what he has for it.</summary>
    private void Eat()
    {
        _lastMeal = _time;
        if (Meal() is not { } meal)
            return;

        ReleaseAll();
        var before = GameTime.UnscaledNow;
        _game.Press(Key.I).Wait(0.4f);
        if (_game.IsShown("Inventory screen"))
        {
            _game.Click($"Inventory screen/{meal}");
            if (_game.IsShown("Use"))
                _game.Click("Use");
            _game.Press(Key.Escape).Wait(0.3f);
        }

        _time += GameTime.UnscaledNow - before;
    }
}
