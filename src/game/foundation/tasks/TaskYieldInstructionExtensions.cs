namespace Template.Tools;

public static class TaskYieldInstructionExtensions
{
    /// <summary>Lets one expression create, start and yield an instruction.</summary>
    public static TTaskYieldInstruction AndRun<TTaskYieldInstruction>(this TTaskYieldInstruction task)
        where TTaskYieldInstruction : TaskYieldInstruction
    {
        task.Run();
        return task;
    }
}
