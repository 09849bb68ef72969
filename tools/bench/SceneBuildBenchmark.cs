using System.Diagnostics;
using Korvane.WorldMap;
using Talmora.Content.Scenes.WorldMap;

namespace Talmora.Tools.Bench;

/// <summary>
/// How long the way into each location takes, as a travel from the map goes: from asking the scene director for the
/// location, through building its scenes, unloading the map and baking the walkable ground, to the end of its first frame.
/// The figure without a suffix is that of the largest location, the one with the most scene objects.
/// </summary>
internal sealed class SceneBuildBenchmark : IBenchmark
{
    /// <summary>The first is left out, since it also compiles the code of every build.</summary>
    private const int Rounds = 4;

    public string Name => "scenes";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log)
    {
        using var game = ToolHosts.Start(log);
        var locations = Resources.Require<LocationDatabase>(LocationDatabase.Path).LocationDescriptors.ToList();
        var seconds = locations.ToDictionary(location => location, _ => new List<double>());
        var objects = new Dictionary<LocationDescriptor, int>();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var location in locations)
            {
                game.Host.Scenes.Open(WorldMapScene.Name);
                game.Host.RunFrames(2);
                seconds[location].Add(Travel(game.Host, location));
                objects[location] = game.Host.Scenes.Loaded.Sum(scene => scene.FindAll<Transform>(includeInactive: true).Count);
            }
        }

        var largest = objects.MaxBy(pair => pair.Value).Key;
        List<(string, double)> figures = [("scene_build_s", Warm(seconds[largest]))];
        foreach (var location in locations)
        {
            figures.Add(($"scene_build_{location.LocationKey}_s", Warm(seconds[location])));
            figures.Add(($"scene_objects_{location.LocationKey}", objects[location]));
        }

        return figures;
    }

    private static double Travel(GameHost host, LocationDescriptor location)
    {
        var start = Stopwatch.GetTimestamp();
        List<SceneLoad> loads = [host.Scenes.Load(location.SceneKey), .. location.AdditiveSceneKeys.Select(key => host.Scenes.Load(key, SceneLoadMode.Additive))];
        while (!loads.TrueForAll(load => load.IsDone))
            host.Step(ToolHosts.FrameTime);
        host.Step(ToolHosts.FrameTime);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>The median of the rounds after the first.</summary>
    private static double Warm(List<double> rounds)
    {
        var warm = rounds.Skip(1).Order().ToList();
        return warm[warm.Count / 2];
    }
}
