/*
 * Runs routines on a given component; Component follows a later SetRoutineRunner.
 */
namespace Template.Tools;

public sealed class ComponentRoutineRunner(Component component) : RunRoutinesBase(component)
{
    public Component Component => RoutineRunner!;
}
