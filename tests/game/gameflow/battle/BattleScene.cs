using Shooter.UI;
using Talmora.GameFlow;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

/// <summary>A location with a fake player, loot, collectables and bots, whose calls go to one journal.</summary>
internal sealed class BattleScene
{
    public BattleScene(TestHost test, bool isSaving = true, int bots = 0, bool runsAlone = false)
    {
        Test = test;
        Player = test.Spawn(new FakeCharacter { Journal = Journal });
        Bots = [.. Enumerable.Range(1, bots).Select(number => Spawn(new FakeBot { Journal = Journal }, $"bot{number}"))];
        Loot = new FakeLoot(Journal);
        var saving = test.Spawn(new SaveablesOnScene());
        saving.Enabled = isSaving;
        Controller = test.Spawn(new BattleController
        {
            _player = Player,
            inputHandler = new UIInputHandler(),
            lootManager = Loot,
            collectableItemsManager = new FakeCollectables(Journal),
            botManager = bots > 0 ? new FakeBots(Journal, Bots) : null,
            _battleSaveManager = saving,
        });

        // Driven by the test, as the location state drives it, unless the scene is to run itself.
        Controller.Enabled = runsAlone;
    }

    public TestHost Test { get; }
    public List<string> Journal { get; } = [];
    public FakeCharacter Player { get; }
    public FakeBot[] Bots { get; }
    public FakeLoot Loot { get; }
    public BattleController Controller { get; }
    public Task<IBattleResult>? Run { get; private set; }

    public BattleScene Start()
    {
        Run = Controller.RunBattle(new BattleInput());
        Controller.StartRoutine(Run.Execute());
        return this;
    }

    /// <summary>Its result, once it has one.</summary>
    public string? Result => Run!.IsFinished ? Run.Result.ToString()!.Replace("Talmora.GameFlow.", "") : null;

    private FakeBot Spawn(FakeBot bot, string name)
    {
        Test.Spawn(bot).SceneObject.Name = name;
        return bot;
    }
}
