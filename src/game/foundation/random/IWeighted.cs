/*
 * Gives RandomWeighted an element's weight; zero or less is never drawn.
 */
namespace Template.Tools;

public interface IWeighted
{
    int Weight { get; }
}
