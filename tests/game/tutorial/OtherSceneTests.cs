namespace Talmora.Tests.Tutorial;

public sealed class OtherSceneTests
{
    [Fact]
    public void Nothing_starts_outside_the_tutorial_scenes()
    {
        using var rig = new TutorialRig("Woods");
        var step = rig.Step(new TestScenario("a"));
        rig.Run([step]);
        rig.Start();

        Assert.False(step.IsRunning);
        Assert.Empty(rig.Told);
        Assert.True(rig.Interactions.CanLeaveFromHouse);
    }
}
