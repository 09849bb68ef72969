namespace Template.Tools;

/// <summary>Starts its object at random whole angles about the chosen axes.</summary>
public sealed class RandomRotation : Component
{
    [Authored] internal bool _randomizeX = true, _randomizeY = true, _randomizeZ = true;

    protected override void OnFirstFrame() =>
        Transform.Euler = Transform.Euler.Change(Draw(_randomizeX), Draw(_randomizeY), Draw(_randomizeZ));

    private static float? Draw(bool isWanted) => isWanted ? GameRandom.Range(0, 360) : null;
}
