using System.Runtime.CompilerServices;
using System.Threading;
using Talmora.Engine.Audio;
using Talmora.Engine.Navigation;
using Talmora.Tests.Navigation;

namespace Talmora.Tests.Engine;

/// <summary>A scene that another has replaced is let go of by everything that the host keeps, so that it can be collected.</summary>
public sealed class UnloadTests
{
    private static readonly Vector3 South = new(0, 0, -6), North = new(0, 0, 6);

    public static TheoryData<string> Holds => ["a sound stopped while the listener is paused", "a route planned through a doorway", "walkers in a crowd"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_replaced_scene_can_be_collected(string hold)
    {
        var (test, unloaded) = Populate(hold);
        using var host = test;

        test.Host.Scenes.Open(new Scene("Next"));
        test.Run(1);

        Assert.False(IsKept(unloaded), $"{hold} keeps the scene");
    }

    /// <summary>
    /// Whether the scene outlives a few collections. The surface is baked on the thread pool, whose workers may still hold
    /// the last of that work for a moment when the machine is busy; only what holds on for longer keeps the scene.
    /// </summary>
    private static bool IsKept(WeakReference scene)
    {
        for (var attempt = 0; attempt < 5 && scene.IsAlive; attempt++)
        {
            Thread.Sleep(attempt * 20);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return scene.IsAlive;
    }

    /// <summary>Kept apart, so that no local of the test's own frame holds the scene; the plot itself is let go of too.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (TestHost, WeakReference) Populate(string hold)
    {
        var site = new Site().Wall();
        switch (hold)
        {
            case "a sound stopped while the listener is paused":
                var clip = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.01f));
                site.Host.Spawn(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
                site.Host.Step();
                site.Host.Host.Audio.IsListenerPaused = true;
                break;
            case "a route planned through a doorway":
                site.Door();
                site.Bake();
                site.Host.Step();
                Assert.Equal(PathStatus.Complete, site.Path(South, North).Status);
                break;
            case "walkers in a crowd":
                site.Bake().Walker(South, North);
                site.Walker(North, South);
                site.Host.Run(0.5f);

                // Scenes load with the game's time stopped, when the crowd is not surveyed.
                GameTime.Scale = 0;
                break;
        }

        return (site.Host, new WeakReference(Scene.Active));
    }
}
