using Shooter;
using Talmora.Engine.Animation;

namespace Talmora.Tests.Players;

/// <summary>A held item that is drawn at once and raises its aiming changes when told.</summary>
public sealed class TestView : FirstPersonEquipment<IHandHeldData>
{
    private static readonly AnimationGraph NoMoves = new(
    [
        GraphParameter.Trigger("Equip"), GraphParameter.Float("EquipSpeed"),
        GraphParameter.Trigger("Unequip"), GraphParameter.Float("UnequipSpeed"),
    ]);

    public TestView() => handsAnimator = NoMoves;

    public override HandHeldEquipmentData HandHeldEquipmentData { get; } = new();

    /// <summary>Lets fire start attacks, which are then written down.</summary>
    public bool IsArmed { get; set; }

    public override bool CanAttack => IsArmed;

    public List<string> Attacks { get; } = [];

    public override void StartAttack()
    {
        base.StartAttack();
        Attacks.Add("start");
    }

    public override void StopAttack()
    {
        base.StopAttack();
        Attacks.Add("stop");
    }

    public void Aim(AimingState state, AimingData data) => ChangeAimingState(state, data);

    public void Break() => BrokeInvoke();

    /// <summary>A view on an object of its own, under the player's weapons.</summary>
    public static TestView Under(Transform parent)
    {
        var view = Build();
        view.SceneObject.Transform.SetParent(parent, keepWorldPose: false);
        return view;
    }

    /// <summary>In no scene yet, as an item's blueprint builds its view.</summary>
    public static TestView Build()
    {
        var sceneObject = new SceneObject("Test view");
        var view = new TestView { animator = sceneObject.Add(new Animator { Graph = NoMoves }) };
        sceneObject.Add(view);
        return view;
    }
}
