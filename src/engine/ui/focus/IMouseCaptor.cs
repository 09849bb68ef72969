using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>Wants the cursor captured; see <see cref="InputFocus.Captor"/>.</summary>
public interface IMouseCaptor
{
    /// <summary>Called every frame along with the pointer events, before any component is stepped, captured or not.</summary>
    void ReadMouse(InputState input);
}
