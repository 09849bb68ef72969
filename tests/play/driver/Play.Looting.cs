using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

// Taking what a container holds, as a player does from its screen.
public sealed partial class Play
{
    /// <summary>Opens the container he faces, takes everything in it and closes it again.</summary>
    public Play TakeAll() => Press(Key.E).Wait(0.5f).Click("Take all").Press(Key.Escape).Wait(0.5f);
}
