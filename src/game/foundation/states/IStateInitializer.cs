namespace Template.StateMachines;

public interface IStateInitializer
{
    /// <summary>The first state of a machine whose routines run on the component.</summary>
    StateMachineState CreateInitialState(Component component);

    /// <summary>For content: looks up the components that the state needs.</summary>
    void GetComponentsInEditor(SceneObject parent);
}
