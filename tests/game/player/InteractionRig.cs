using Korvane.Interactables.Core;
using Shooter;
using Talmora.Engine.UI;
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
            var root = rig.Root;
            var eye = new SceneObject("Eye");
            eye.Transform.SetParent(root.Transform, keepWorldPose: false);
            rig.Character._inventory = TestItems.Bag();
            Detector = root.Add(new InteractableDetector { rayOrigin = eye.Transform, minRayLength = 3, maxRayLength = 3 });
            Info = root.Add(NewInfo());
            var messages = new MessageEventChannel();
            var log = new MessageEventChannel();
            Listen(root, messages, Messages);
            Listen(root, log, Logged);
            Interactions = root.Add(new CharacterInteractions
            {
                interactableDetector = Detector,
                _character = rig.Character,
                _interactionInfo = Info,
                _uiContainerInteraction = ContainerScreen.Build(),
                _uiInventory = InventoryScreen.Build(),
                _messageEventChannel = messages,
                _logEventChannel = log,
            });
            rig.Character._interactions = Interactions;
        });
        Interactions.Init();
    }

    public TestHost Host { get; } = TestItems.NewHost();
    public PlayerRig Player { get; }
    public Character Character => Player.Character;
    public CharacterEquipment Equipment => Character.Equipment;
    public InteractableDetector Detector { get; private set; } = null!;
    public UIInteractionInfo Info { get; private set; } = null!;
    public CharacterInteractions Interactions { get; private set; } = null!;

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

    private static UIInteractionInfo NewInfo()
    {
        var hud = RectTransform.Create("Hud");
        Scene.Active.Add(hud.SceneObject);

        SceneObject Child(string name)
        {
            var child = RectTransform.Create(name);
            child.SetParent(hud, keepWorldPose: false);
            return child.SceneObject;
        }

        return new UIInteractionInfo
        {
            targetHolder = Child("Target"),
            targetName = Child("Name").Add(new Label()),
            interactiveIco = Child("Icon").Add(new Image()),
            progressBar = Child("Progress"),
            progressFill = Child("Fill").Add(new Image()),
            progressLabel = Child("Percent").Add(new Label()),
        };
    }

    private static void Listen(SceneObject player, MessageEventChannel channel, List<string> texts)
    {
        var listener = player.Add(new MessageEventListener { eventChannel = channel });
        listener.responseEvent.AddListener(message => texts.Add(message.duration == 3 ? message.text : $"{message.text} {message.duration}"));
    }
}
