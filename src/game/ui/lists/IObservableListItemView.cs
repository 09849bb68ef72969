namespace Template.UILists;

/// <summary>The view of one model in a list. Every component has what it takes.</summary>
public interface IObservableListItemView
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }
}
