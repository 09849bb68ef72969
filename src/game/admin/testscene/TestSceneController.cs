namespace Talmora;

/// <summary>Equips a test scene's player.</summary>
public sealed class TestSceneController : TestSceneEquipment;
