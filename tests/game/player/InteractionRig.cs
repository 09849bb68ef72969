using Korvane.Interactables.Core;
using Shooter;
using Talmora.Engine.UI;
using Talmora.UI;
using Tools;

namespace Talmora.Tests.Players;

/// <summary>The player's parts that interactions need, facing +z from the origin, with what it is told written down.</summary>
public sealed class InteractionRig : IDisposable
{
    public InteractionRig()
    {
        var player = new SceneObject("Player");
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(player.Transform, keepWorldPose: false);
        Equipment = player.Add(new CharacterEquipment());
        var itemUser = player.Add(new CharacterItemUser());
        Character = player.Add(new Character { _inventory = TestItems.Bag(), _itemUser = itemUser, _equipment = Equipment });
        itemUser._character = Character;
        Detector = player.Add(new InteractableDetector { rayOrigin = eye.Transform, minRayLength = 3, maxRayLength = 3 });
        Info = player.Add(NewInfo());
        var messages = new MessageEventChannel();
        var log = new MessageEventChannel();
        Listen(player, messages, Messages);
        Listen(player, log, Logged);
        Interactions = player.Add(new CharacterInteractions
        {
            interactableDetector = Detector,
            _character = Character,
            _interactionInfo = Info,
            _uiContainerInteraction = ContainerScreen.Build(),
            _uiInventory = InventoryScreen.Build(),
            _messageEventChannel = messages,
            _logEventChannel = log,
        });
        Character._interactions = Interactions;
        Scene.Active.Add(player);
        Interactions.Init();
    }

    public TestHost Host { get; } = TestItems.NewHost();
    public Character Character { get; }
    public CharacterEquipment Equipment { get; }
    public InteractableDetector Detector { get; }
    public UIInteractionInfo Info { get; }
    public CharacterInteractions Interactions { get; }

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
