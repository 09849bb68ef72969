namespace Talmora.GameFlow;

/// <summary>Marks a scene that was made for the input of another platform; it does nothing.</summary>
public sealed class InputSystemWarning : Component
{
    protected override void OnCreated()
    {
    }
}
