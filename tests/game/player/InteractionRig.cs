using Korvane.Interactables.Core;
using Shooter;
using Talmora.UI;
using Tools;

namespace Talmora.Tests.Players;

/// <summary>The whole player with the parts that interactions need, its eye at the origin facing +z, with what it is told written down.</summary>
public sealed class InteractionRig : IDisposable
{
    public InteractionRig()
    {
        Player = new PlayerRig(Host, parts: rig =>
        {
            var eye = new SceneObject("Eye");
            eye.Transform.SetParent(rig.Root.Transform, keepWorldPose: false);
            rig.Detector.rayOrigin = eye.Transform;
            rig.Character._inventory = TestItems.Bag();
            Listen(rig.Root, rig.MessageChannel, Messages);
            Listen(rig.Root, rig.LogChannel, Logged);
        });
        Interactions.Init();
    }

    public TestHost Host { get; } = TestItems.NewHost();
    public PlayerRig Player { get; }
    public Character Character => Player.Character;
    public CharacterEquipment Equipment => Character.Equipment;
    public InteractableDetector Detector => Player.Detector;
    public UIInteractionInfo Info => Interactions._interactionInfo;
    public CharacterInteractions Interactions => Player.Interactions;

    /// <summary>Each message's text, with its duration when it is not the usual 3 s.</summary>
    public List<string> Messages { get; } = [];

    public List<string> Logged { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Puts the player's things in a new backpack.</summary>
    public void Carry(string backpack, int capacity) => Character._inventory = TestItems.Bag(backpack, capacity);

    /// <summary>Lets the detector find what is in front, then asks to use it.</summary>
    public InteractionRig Interact()
    {
        Host.Step();
        Interactions.RequestInteract();
        Host.Step(2);
        return this;
    }

    private static void Listen(SceneObject player, MessageEventChannel channel, List<string> texts)
    {
        var listener = player.Add(new MessageEventListener { eventChannel = channel });
        listener.responseEvent.AddListener(message => texts.Add(message.duration == 3 ? message.text : $"{message.text} {message.duration}"));
    }
}
