namespace Talmora.Tools.Soak;

// What happens to the game from outside: it is closed or killed and started again, put in the background, or the
// computer's clock is set either way.
internal sealed partial class RandomPlay
{
    /// <summary>Seconds of game time between two of each, on average, in a run of two hours; a shorter run has them more often.</summary>
    private const float QuitEvery = 600, KillEvery = 900, MinimiseEvery = 400, UnfocusEvery = 300, ClockJumpEvery = 500;

    private int _quits, _kills, _pauses, _unfocuses, _jumps;

    public string Interruptions => $"{_quits} quits, {_kills} kills, {_pauses} pauses, {_unfocuses} losses of focus, {_jumps} clock jumps";

    private void MaybeInterrupt()
    {
        if (Chance(QuitEvery))
            Relaunch(clean: true);
        else if (Chance(KillEvery))
            Relaunch(clean: false);
        else if (Chance(MinimiseEvery))
            Minimise();
        else if (Chance(UnfocusEvery))
            Unfocus();
        else if (Chance(ClockJumpEvery))
            JumpClock();
    }

    private bool Chance(float every) => _random.NextSingle() < FrameTime / (every * Math.Max(0.2f, _seconds / (2 * 60 * 60)));

    private void Relaunch(bool clean)
    {
        _player.Drop();
        (_probe, _covered) = (null, 0);
        _open.Clear();
        if (clean)
        {
            _quits++;
            _game.Quit();
        }
        else
        {
            _kills++;
            _game.Close();
        }

        _clock.Advance(Away());
        _game.Launch(_random.Next());
    }

    /// <summary>The window is minimised for a while, and no frame runs until it is restored.</summary>
    private void Minimise()
    {
        _pauses++;
        _player.Drop();
        _game.Host.SetPaused(true);
        var away = Away();
        _clock.Advance(away);
        _game.Host.SetPaused(false);

        // The first frame after stands for all the time away.
        _game.Host.Step((float)Math.Max(away.TotalSeconds, FrameTime));
    }

    /// <summary>Another window takes the focus for a few frames, which run on without input.</summary>
    private void Unfocus()
    {
        _unfocuses++;
        _player.Drop();
        _game.Host.SetFocused(false);
        for (var frame = _random.Next(1, 90); frame > 0; frame--)
            _game.Step(FrameTime);
        _game.Host.SetFocused(true);
    }

    private void JumpClock()
    {
        _jumps++;
        _clock.Advance(_random.Next(10) < 7 ? LogUniform(TimeSpan.FromMinutes(1), TimeSpan.FromDays(3)) : -LogUniform(TimeSpan.FromMinutes(1), TimeSpan.FromDays(1)));
    }

    /// <summary>How long the player is away: mostly minutes, sometimes days, and now and then back in time.</summary>
    private TimeSpan Away() => _random.Next(10) switch
    {
        0 => -LogUniform(TimeSpan.FromMinutes(1), TimeSpan.FromDays(1)),
        < 6 => LogUniform(TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(30)),
        _ => LogUniform(TimeSpan.FromMinutes(30), TimeSpan.FromDays(3)),
    };

    private TimeSpan LogUniform(TimeSpan least, TimeSpan most) =>
        TimeSpan.FromSeconds(Math.Exp(Math.Log(least.TotalSeconds) + _random.NextDouble() * (Math.Log(most.TotalSeconds) - Math.Log(least.TotalSeconds))));
}
