namespace Korvane.Hunger;

/// <param name="hunger">Points to take from hunger.</param>
/// <param name="thirst">Points to take from thirst.</param>
public delegate void HungerEventHandler(float hunger, float thirst);

/// <summary>Something that makes the player hungry and thirsty besides time and walking.</summary>
public abstract class ChracterHungerTrigger : Component
{
    public event HungerEventHandler? HungerEvent;

    public void NotifyHungerEvent(float hunger, float thirst) => HungerEvent?.Invoke(hunger, thirst);
}
