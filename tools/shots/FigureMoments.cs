using Talmora.Content.Animations;
using Talmora.Content.Models;

namespace Talmora.Tools.Shots;

/// <summary>Holds a bot's figure still in a moment of one of its clips, for a view to show.</summary>
internal static class FigureMoments
{
    public static void Freeze(this BotFigure figure, string layer, string state, float phase)
    {
        figure.Animator.Speed = 0;
        figure.Animator.Play(state, figure.Animator.LayerIndex(layer), phase);
    }

    /// <summary>Standing ready, as a bot that has seen the player does.</summary>
    public static void Alert(this BotFigure figure)
    {
        figure.Animator.SetLayerWeight(figure.Animator.LayerIndex(BotLayers.Combat), 1);
        figure.Animator.SetFloat(BotParameters.Alert, 1);
        figure.Freeze(BotLayers.Base, "Idle", 0);
    }
}
