namespace Talmora.Engine.Audio;

/// <summary>The player's ears. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisabled() => AudioSystem.Current.Listeners.Remove(this);
}
