/*
 * Checks how event channels deal with listeners that change during a call or register twice, and
 * how a subscription holder pairs its two callbacks. The channel tests spawn listeners into a
 * host, which registers them, and collect what they hear in a list. The holder needs no host,
 * since its enable and disable handlers are called by hand.
 */
using Template.Tools;
using Tools;

namespace Talmora.Tests.Foundation;

public sealed class EventChannelTests
{
    [Fact]
    public void Listeners_may_come_and_go_during_a_call()
    {
        using var host = new TestHost();
        var channel = new IntEventChannel();
        List<string> heard = [];
        var (first, second) = (Listen("first"), Listen("second"));
        channel.Register(first);
        // During the first call, the second listener is removed before it hears anything, and the
        // third joins too late for that call. The third hears only the next one, hence "first 1"
        // and then "third 2".
        first.responseEvent.AddListener(_ =>
        {
            channel.Deregister(second);
            Listen("third");
        });

        channel.Invoke(1);
        first.SceneObject.Destroy();
        // The step lets the destruction take effect before the channel is invoked again.
        host.Step();
        channel.Invoke(2);

        Assert.Equal(["first 1", "third 2"], heard);

        IntEventListener Listen(string name)
        {
            var listener = new IntEventListener { eventChannel = channel };
            listener.responseEvent.Bind(value => heard.Add($"{name} {value}"));
            return host.Spawn(listener);
        }
    }

    [Fact]
    public void A_listener_registered_twice_hears_once()
    {
        using var host = new TestHost();
        var channel = new StringEventChannel();
        var listener = new StringEventListener { eventChannel = channel };
        List<string> heard = [];
        listener.responseEvent.AddListener(heard.Add);
        host.Spawn(listener);

        // Spawning has already registered the listener, so this is the second time.
        channel.Register(listener);
        channel.Invoke("once");

        Assert.Equal(["once"], heard);
    }

    [Fact]
    public void A_subscription_follows_its_source_and_its_owner()
    {
        List<string> calls = [];
        var holder = new SubscribeOnEnable<string>(source => calls.Add("+" + source), source => calls.Add("-" + source));

        holder.HandleEnable();
        holder.Set("a");
        holder.Set("b");
        holder.HandleDisable();
        holder.HandleEnable();

        // Enabling without a source calls nothing, and a new source first drops the old one: -a,
        // +b. Enabling again unsubscribes before it subscribes, -b then +b, so a handler cannot
        // end up attached twice.
        Assert.Equal(["+a", "-a", "+b", "-b", "-b", "+b"], calls);
    }
}
