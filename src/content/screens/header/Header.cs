using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>The coins and the travel energy, in the top right corner.</summary>
public static class Header
{
    private const float CounterWidth = 200;
    private const float IconSize = 40;

    extension(RectTransform canvas)
    {
        public UIHeader AddHeader(PlayerCurrency playerCurrency)
        {
            var bar = canvas.AddRow("Header", Theme.Gap, Alignment.MiddleRight)
                .AlongTop(Theme.ControlHeight, new Insets(Theme.Margin, Theme.Margin, Theme.Margin, 0));
            var coins = bar.AddCounter("Coins", "inline/Gold_coin");
            var energy = bar.AddCounter("Energy", "inline/Energy");
            return bar.SceneObject.Add(new UIHeader
            {
                playerCurrency = playerCurrency,
                headerCurrencies = [coins.SceneObject.Add(new UIHeaderCurrency { currencyType = CurrencyType.Coin, amountText = coins })],
                // On the pill, which stays hidden until the energy is known.
                headerEnergy = energy.SceneObject.Parent!.Add(new UIHeaderEnergy { amountText = energy }),
            });
        }

        /// <summary>A dark pill with an icon at the left; hands back the figure beside it, which carries the counter.</summary>
        private Label AddCounter(string name, string icon)
        {
            var pill = canvas.AddRect(name).Surface("ui/pill", Theme.Panel.WithAlpha(0.85f)).RectTransform
                .Sized(CounterWidth, Theme.ControlHeight);
            pill.AddIcon("Icon", icon).At(Alignment.MiddleLeft, IconSize, IconSize, Theme.Gap);
            var figure = pill.AddLabel("Amount", TextStyle.Strong.Right);
            figure.Filling(new Insets(Theme.Gap + IconSize + 8, 0, Theme.Gap + 4, 0));
            return figure;
        }
    }
}
