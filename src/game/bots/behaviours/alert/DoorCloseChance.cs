using Template.CharacterMovementImpl;
namespace Template.Behaviours;

/// <summary>Makes a bot shut doors behind it more often while it hunts, and puts the old habit back afterwards.</summary>
internal static class DoorCloseChance
{
    /// <returns>The chance to restore, 0 without a door interaction.</returns>
    public static float TryApplyDoorCloseChance(this OffMeshLinkDoorInteraction_RootMotion? doors, float chance)
    {
        if (doors is null)
            return 0;
        var previous = doors.ChanceToCloseDoor;
        doors.ChanceToCloseDoor = chance;
        return previous;
    }
}
