using Talmora.Interactables;

namespace Template.CharacterMovementImpl;

/// <summary>Where and with which hand a bot opens a door that stands on its way.</summary>
internal static class DoorApproach
{
    public const string NoDoorError = "Only OffMeshLinks with Door are supported.";

    /// <summary>Game seconds after which an open-door animation counts as done even without its event.</summary>
    public const float ForceFinishAnimationSec = 5;

    /// <summary>Game seconds that the bot gives the door to swing open.</summary>
    public const float DoorSwingSec = 0.5f;

    public static Door DoorOf(Talmora.Engine.Navigation.LinkCrossing link) =>
        link.SceneObject.Get<Door>() ?? throw new NotImplementedException(NoDoorError);

    /// <summary>
    /// In front of the handle when the bot stands on the side that the door faces, else behind it; on the floor under the
    /// door, so that a walker can reach it.
    /// </summary>
    public static Vector3 OpenSpot(Door door, Transform bot, Vector3 frontOffset, Vector3 backOffset)
    {
        var toBot = (bot.Position - door.Transform.Position).XZ;
        var isInFront = Vector2.Dot(door.Transform.Forward.XZ, toBot) >= 0;
        var spot = door.DoorHandle.TransformPoint(isInFront ? frontOffset : backOffset);
        return spot with { Y = door.Transform.Position.Y };
    }

    /// <summary>
    /// The point of the link nearest the spot, level with the link there. The doorway lies along the link, so a walk from a
    /// spot beside the doorway straight to the link's far end would cut through the jamb.
    /// </summary>
    public static Vector3 InLine(Vector3 spot, Talmora.Engine.Navigation.LinkCrossing link)
    {
        var across = (link.End - link.Start) with { Y = 0 };
        var length = across.LengthSquared();
        var share = length < 0.0001f ? 1 : Math.Clamp(Vector3.Dot((spot - link.Start) with { Y = 0 }, across) / length, 0, 1);
        return Vector3.LerpClamped(link.Start, link.End, share);
    }

    /// <summary>A handle straight ahead or to the right is taken with the right hand.</summary>
    public static bool UsesRightHand(Door door, Transform character) =>
        Vector3.SignedAngle(character.Forward.Horizontal, (door.DoorHandle.Position - character.Position).Horizontal, Vector3.Up) >= 0;

    /// <summary>Opens a door that is not already open, so that a bot never shuts the door that it means to pass.</summary>
    public static void Open(Door door, Transform bot)
    {
        if (door.State is Door.DoorState.Closed or Door.DoorState.Closing)
            door.Touch(bot);
    }

    /// <summary>Closes the door behind the bot by chance, unless someone has closed it already.</summary>
    public static void MaybeClose(Door door, Transform bot, float chance)
    {
        if (GameRandom.Value < chance && door.State is Door.DoorState.Open or Door.DoorState.Opening)
            door.Touch(bot);
    }
}
