/*
 * Pins down the delivery rules of two event systems, Messenger and EventBus, above all when
 * handlers come or go during delivery. They differ there: a publish reaches a subscriber that
 * joins meanwhile, while a raise leaves new bindings for later.
 */
using Quenra;
using Runtime.Message;

namespace Merrow.Game.Tests.Core;

public class MessagingTests
{
    [Fact]
    public void MessagesReachSubscribersInOrderEvenOneThatJoinsMeanwhile()
    {
        using var run = new TestRun();
        var heard = "";
        // The inner subscription joins the end of the list while the message is under way, so it
        // is heard after the second handler.
        Messenger.Subscribe<Honk>(_ => Messenger.Subscribe<Honk>(_ => heard += "late"));
        Messenger.Subscribe<Honk>(_ => heard += "early ");

        Messenger.Publish(new Honk());

        Assert.Equal("early late", heard);
    }

    [Fact]
    public void DisposingTwiceEndsOnlyOneSubscriptionOfAHandler()
    {
        using var run = new TestRun();
        var calls = 0;
        MessageHandler<Honk> count = _ => calls++;
        var registry = Messenger.Subscribe(count);
        // The same delegate counts as two subscriptions. The second Dispose of the first registry
        // must not take this one away, which leaves one call.
        Messenger.Subscribe(count);

        registry.Dispose();
        registry.Dispose();
        // A default registry stands for no subscription, and disposing of it must do nothing.
        default(MessageRegistry<Honk>).Dispose();
        Messenger.Publish(new Honk());

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ARaiseSkipsBindingsThatLeaveOrJoinDuringIt()
    {
        using var run = new TestRun();
        var calls = 0;
        var pair = new EventBinding<Honk>[2];
        for (var i = 0; i < pair.Length; i++)
        {
            pair[i] = new EventBinding<Honk>(() =>
            {
                calls++;
                // Whichever binding runs first removes both and adds one worth 10. A total of 1
                // proves that neither the removed nor the new one was called; they would have made
                // it 2 or 11.
                Array.ForEach(pair, EventBus<Honk>.Deregister);
                EventBus<Honk>.Register(new EventBinding<Honk>(() => calls += 10));
            });
            EventBus<Honk>.Register(pair[i]);
        }

        EventBus<Honk>.Raise(new Honk());

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ABindingIsCalledOnceWithTheEventFirstUntilItsBusIsCleared()
    {
        using var run = new TestRun();
        var heard = "";
        var binding = new EventBinding<Honk>(() => heard += "bare ");
        // The handler that takes the event runs before the bare one, though it was added later.
        binding.Add(_ => heard += "event ");
        EventBus<Honk>.Register(binding);
        EventBus<Honk>.Register(binding);

        // Clearing reaches only declared buses, so this first call leaves the binding in place and
        // the raise is heard. Once Honk is declared below, clearing removes it and the last raise
        // adds nothing.
        EventBusUtil.ClearAllBuses();
        EventBus<Honk>.Raise(new Honk());
        EventBusUtil.Initialize(EventBusUtil.Declare<Honk>());
        EventBusUtil.ClearAllBuses();
        EventBus<Honk>.Raise(new Honk());

        Assert.Equal("event bare ", heard);
    }

    private readonly record struct Honk : IEvent;
}
