/*
 * Measures how well walking feet hold the ground. The tests move the body themselves at the gait's
 * speed, so a foot that is properly planted stays where it is in the world, and any drift while
 * the toes are down is slip. Both let the animation settle before they begin to measure.
 */
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Tests.Content;

public sealed class LocomotionTests
{
    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.4f)]
    [InlineData(2.6f)]
    [InlineData(4.8f)]
    [InlineData(0.4f)]
    [InlineData(1.1f)]
    [InlineData(3.5f)]
    public void A_planted_foot_neither_slides_nor_sinks_and_every_landing_is_heard(float speed)
    {
        using var host = new TestHost();
        var person = Person.Build(Outfit.Survivor);
        var steps = person.SceneObject.Add(new StepCounter());
        Scene.Active.Add(person.SceneObject);
        person.SetFloat(Locomotion.Speed, speed);
        host.Run(1);
        var foot = person.Transform.FindDescendant(Bones.Left.Foot)!;
        // Steps heard during the settling second are taken off the count at the end.
        var heardBefore = steps.Count;

        List<Vector3> toes = [];
        // The body still stands at the origin, so zero serves as its Z here.
        var (swings, wasAhead) = (0, foot.Position.Z > 0);
        for (var frame = 0; frame < 600; frame++)
        {
            person.Transform.Position += Vector3.Forward * speed * TestHost.FrameTime;
            host.Step();
            // The point lies below and ahead of the ankle, at the toes on the sole.
            toes.Add(foot.TransformPoint(new Vector3(0, -Physique.AnkleHeight, Physique.Toe)));
            // The left foot passes the body twice in a stride, once forwards and once back, and a
            // stride has two landings, one for each foot. The passes therefore give the number of
            // steps to expect.
            var isAhead = foot.Position.Z > person.Transform.Position.Z;
            (swings, wasAhead) = (isAhead == wasAhead ? swings : swings + 1, isAhead);
        }

        // A contact is a pair of neighbouring frames with the toes under 3 mm in both, which
        // leaves out landing and lifting.
        var contacts = toes.Zip(toes.Skip(1)).Where(pair => pair.First.Y < 0.003f && pair.Second.Y < 0.003f).ToList();

        // The toes' way over the ground while they touch it, as a share of the body's.
        var slip = contacts.Sum(pair => Vector2.Distance(pair.First.XZ, pair.Second.XZ)) / (contacts.Count * speed * TestHost.FrameTime);
        Assert.InRange(slip, 0, 0.1f);
        Assert.InRange(toes.Min(toe => toe.Y), -0.02f, 0.003f);
        // One step either way allows for strides cut off at the start and the end.
        Assert.InRange(steps.Count - heardBefore, swings - 1, swings + 1);
    }

    public static TheoryData<string> Directions => ["WalkBack", "JogBack", "StrafeRight", "StrafeLeft", "JogRight", "JogLeft"];

    [Theory]
    [MemberData(nameof(Directions))]
    public void Stepping_back_or_aside_the_planted_foot_holds_and_the_feet_never_meet(string name)
    {
        using var host = new TestHost();
        // The gait is looked up by property name, so renaming it in BotGaits breaks this test only
        // when it runs.
        var gait = (Gait)typeof(BotGaits).GetProperty(name)!.GetValue(null)!;
        var person = Person.Build(Outfit.Survivor);
        // A graph of this one clip keeps other gaits from blending in.
        person.Graph = AnimationGraph.Of(gait.ToClip());
        Scene.Active.Add(person.SceneObject);
        host.Run(0.5f);
        var feet = new[] { Bones.Left.Foot, Bones.Right.Foot }.Select(foot => person.Transform.FindDescendant(foot)!).ToArray();

        var (slip, contact, closest) = (0f, 0f, float.MaxValue);
        var before = feet.Select(Toe).ToArray();
        for (var frame = 0; frame < 300; frame++)
        {
            person.Transform.Position += gait.Direction * gait.Speed * TestHost.FrameTime;
            host.Step();
            var now = feet.Select(Toe).ToArray();
            for (var i = 0; i < 2; i++)
            {
                // Slip and the body's own way grow over the same frames, so their ratio below is
                // the share of the movement that the feet slide.
                if (before[i].Y < 0.003f && now[i].Y < 0.003f)
                    (slip, contact) = (slip + Vector2.Distance(before[i].XZ, now[i].XZ), contact + gait.Speed * TestHost.FrameTime);
            }

            closest = MathF.Min(closest, Vector3.Distance(feet[0].Position, feet[1].Position));
            before = now;
        }

        Assert.InRange(slip / contact, 0, 0.1f);
        // Measured between the foot bones, which must stay at least 13 cm apart.
        Assert.InRange(closest, 0.13f, 1);

        static Vector3 Toe(Transform foot) => foot.TransformPoint(new Vector3(0, -Physique.AnkleHeight, Physique.Toe));
    }

    private sealed class StepCounter : Component, IStepReceiver
    {
        public int Count { get; private set; }

        public void OnStepAnimationEvent() => Count++;
    }
}
