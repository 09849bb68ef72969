/*
 * Pairs any content with a fixed weight for RandomWeighted to draw by.
 */
namespace Template.Tools;

public sealed class Weighted<T>(T content, int weight) : IWeighted
{
    public T Content => content;
    public int Weight => weight;
}
