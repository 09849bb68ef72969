using System.Runtime;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Engine;

// The order of a frame.
public sealed partial class GameHost
{
    /// <summary>Runs one frame that stands for the given seconds of real time.</summary>
    public void Step(float seconds)
    {
        if (Overlays.TryStep(seconds))
            return;

        BeginFrame(seconds);
        ReadInput();
        Local<UI.InputFocus>().Read(Input);
        Components.RunFirstFrames();
        while (Clock.TryTakePhysicsStep())
            StepPhysics();
        PhysicsWorld.Current.ShowBodies(Clock.PhysicsBlend);
        Components.RunFrame();
        Routines.ServeFrame();
        MoveActors();
        Components.RunAfterFrame();
        Present();
        EndFrame();
    }

    internal void ReadInput()
    {
        Input.BeginFrame();
        Events.Route();
    }

    private void BeginFrame(float seconds)
    {
        Clock.Advance(seconds);
        DeliverMail();
        Scenes.AdvanceLoads();
        Components.AdmitNewcomers();
    }

    private void StepPhysics()
    {
        Clock.InPhysicsStep = true;
        PhysicsWorld.Current.BeginStep();
        Components.RunPhysicsStep();
        PhysicsWorld.Current.Step();
        Routines.Reach(Wait.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    /// <summary>Navigation, then animation and its events.</summary>
    private void MoveActors()
    {
        Navigation.Step();
        Local<Animation.AnimationSystem>().Step();
    }

    /// <summary>Settles what is seen and heard, now that everything has moved.</summary>
    private void Present()
    {
        Local<Cameras.CameraSystem>().Step();
        Canvases.Settle();
        RenderWorld.Current.AdvanceEffects();
    }

    private void EndFrame()
    {
        Routines.Reach(Wait.EndOfFrame);
        Destruction.Flush();
        if (Scenes.TakeUnloaded() && IsAlone)
            CollectUnloaded();
        Local<UI.InputFocus>().Settle(Input);
        Audio.Update();
        Storage.CommitIfFlushed();
    }

    /// <summary>
    /// Gives back the memory of the scenes just unloaded, behind the loading screen, at once and in full: left to itself the
    /// collector lets the heap grow by a scene or two before it looks at the old ones, which have all lived long enough to
    /// be collected only rarely. A collection stops the whole process, so a host that shares it with others leaves this
    /// to the collector.
    /// </summary>
    private static void CollectUnloaded()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
