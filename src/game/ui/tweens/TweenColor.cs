/*
 * Evaluates the gradient once for each progress the base class supplies and gives that colour to
 * the listed labels and images.
 */
using Talmora.Engine.UI;

namespace Template.Tweens;

/// <summary>Takes labels and images through the colours of a gradient.</summary>
public sealed class TweenColor : TweenBase
{
    [Authored] public List<Image> Images { get; set; } = [];
    [Authored] public List<Label> Texts { get; set; } = [];
    [Authored] public Gradient Gradient { get; set; } = new();

    /// <summary>
    /// Reads the gradient at the progress as given, without the base's curve, and recolours
    /// nothing.
    /// </summary>
    public Color GetColor(float progress) => Gradient.Evaluate(progress);

    protected override void ApplyProgress(float progress01)
    {
        var color = GetColor(progress01);
        foreach (var label in Texts)
            label.Color = color;
        foreach (var image in Images)
            image.Color = color;
    }
}
