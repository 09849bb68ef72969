using Korvane.Tools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A figure that counts to a new amount on game time.</summary>
internal sealed class HeaderCounter
{
    /// <summary>How long a count takes, in seconds of game time.</summary>
    public const float CountDuration = 0.3f;

    private bool _hasAmount;

    public long Value { get; set; }

    public void Show(Label text, long amount)
    {
        _hasAmount = true;
        text.Text = Texts.Count(amount);
    }

    /// <summary>A count already under way runs on, but like this one it ends on the newest amount.</summary>
    public void CountTo(Component owner, Label text, long amount)
    {
        var start = Value;
        Value = amount;
        owner.WhileDuration(
            CountDuration,
            progress => Show(text, (long)(start + (amount - start) * (double)progress)),
            () => Show(text, Value));
    }

    /// <summary>
    /// A count dies with its counter's hiding, and one asked for while the counter is hidden never starts, so a counter
    /// that is shown again would keep an old figure.
    /// </summary>
    public void ShowNewest(Label text)
    {
        if (_hasAmount)
            Show(text, Value);
    }
}
