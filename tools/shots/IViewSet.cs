namespace Talmora.Tools.Shots;

/// <summary>The views of one area of the game. Every such class is found by itself: a new file is all it takes.</summary>
internal interface IViewSet
{
    IEnumerable<View> Views { get; }
}
