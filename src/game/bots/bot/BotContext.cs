/*
 * Carries the fighter list from which Bot.Run takes its targets and later changes.
 */
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Bots;

public sealed class BotContext(IObservableList<IFightTargetWithHitbox> fightTargets) : IBotContext
{
    public IObservableList<IFightTargetWithHitbox> FightTargets { get; set; } = fightTargets;
}
