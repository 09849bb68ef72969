namespace Talmora.Engine.Services;

/// <summary>The outside social network. The game only starts it.</summary>
public interface ISocialService
{
    /// <summary>The callback comes in a later frame.</summary>
    void Initialize(Action completed);
}
