using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Bots;

/// <summary>The battle as a bot sees it.</summary>
public interface IBotContext
{
    /// <summary>Every fighter alive in the battle, the player included.</summary>
    IObservableList<IFightTargetWithHitbox> FightTargets { get; }
}
