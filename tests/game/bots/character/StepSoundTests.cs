namespace Talmora.Tests.Bots;

public sealed class StepSoundTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(new[] { 1.05f, 1.5f, 2.1f, 2.9f, 3.2f }, 3)]
    [InlineData(new[] { 0.5f, 1.2f }, 1)]
    public void A_plain_step_sounds_at_most_once_a_second(float[] steps, int sounds)
    {
        var source = _test.Spawn(new Talmora.Engine.Audio.AudioSource());
        var clip = new Talmora.Engine.Audio.AudioClip("step", 0.05f, _ => { });
        var step = _test.Spawn(new CharacterStepSound { _audioSource = source, _clips = [clip] });
        var heard = 0;

        foreach (var at in steps)
        {
            _test.Run(at - GameTime.Now);
            step.OnStepAnimationEvent();
            heard += source.IsPlaying ? 1 : 0;
            _test.Run(0.1f);
        }

        Assert.Equal(sounds, heard);
    }
}
