/*
 * Tests the event messenger, whose listeners are kept per event name and bound to one exact
 * payload type, and the time scale control that listens to it. The methods A and B append their
 * letter to _heard, so the text shows who was called and in which order. The messenger is static,
 * which is why each test works inside its own TestGame and disposes of it.
 */
namespace Orvane.Game.Tests.Core;

public sealed class MessengerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private string _heard = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next_one()
    {
        Messenger.AddListener("event", SwapListeners);
        Messenger.AddListener("event", A);
        Messenger.AddListener("event", A);

        Messenger.Broadcast("event");
        Messenger.Broadcast("event");
        // The first broadcast works on the listeners as they were at its start: both A are heard
        // although one is removed meanwhile, and B is not. The second finds one A and the new B.
        Assert.Equal("AA" + "AB", _heard);

        Messenger.RemoveListener("event", A);
        Messenger.RemoveListener("event", B);
        // B is already gone, and removing it again must pass silently. With no listener left,
        // Announce is silent too, while Broadcast throws.
        Messenger.RemoveListener("event", B);
        Messenger.Announce("event");
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger.Broadcast("event"));

        void SwapListeners()
        {
            Messenger.RemoveListener("event", SwapListeners);
            Messenger.RemoveListener("event", A);
            Messenger.AddListener("event", B);
        }
    }

    [Fact]
    public void Payload_types_must_match_exactly_even_where_a_cast_would_do()
    {
        Messenger<object>.AddListener("event", _ => A());

        // Announce forgives a missing listener but not one of another payload type.
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<string>.Announce("event", "text"));
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger<string>.AddListener("event", _ => B()));
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger.RemoveListener("event", A));
        Messenger<object>.Broadcast("event", "text");

        Assert.Equal("A", _heard);
    }

    [Fact]
    public void Listeners_that_come_and_go_with_every_unit_leave_no_garbage_and_no_trace()
    {
        var units = Enumerable.Range(0, 300).Select(_ => (Action<int, int>)((_, _) => { })).ToArray();
        Array.ForEach(units, unit => Messenger<int, int>.AddListener("result", unit));
        // One removal and addition before the measurement, so that one-time allocations of this
        // path are not counted.
        Messenger<int, int>.RemoveListener("result", units[0]);
        Messenger<int, int>.AddListener("result", units[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < units.Length; i++)
        {
            Messenger<int, int>.RemoveListener("result", units[i]);
            Messenger<int, int>.AddListener("result", units[i]);
            Messenger<int, int>.Broadcast("result", i, 0);
        }

        // Exactly zero bytes are allowed. The delegates are made beforehand, and the loop itself
        // must not allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Array.ForEach(units, unit => Messenger<int, int>.RemoveListener("result", unit));

        // Once empty, the event is as if it had never been heard of: it has no listener, and takes one of another payload.
        Assert.DoesNotContain("result", MessengerInternal.CountListeners().Keys);
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<int, int>.Broadcast("result", 0, 0));
        Messenger<string>.AddListener("result", _ => A());
        Messenger<string>.Broadcast("result", "text");
        Assert.Equal("A", _heard);
    }

    /// <summary>
    /// The speed a resume returns to is the last one above zero. After 2, 0, 0 it is still 2, since
    /// the second pause must not overwrite it; with no earlier speed it is 1; and 3, 0 without a
    /// resume stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2f, 0f, TimeScaleControl.Resume)]
    [InlineData(2, 2f, 0f, 0f, TimeScaleControl.Resume)]
    [InlineData(1, TimeScaleControl.Resume)]
    [InlineData(0, 3f, 0f)]
    public void Resuming_brings_back_the_last_running_speed(float expected, params float[] requests)
    {
        Scene.Create("Time").Add<TimeScaleControl>();

        Array.ForEach(requests, request => Messenger<float>.Broadcast(GameEvents.TimeScaleUpdate, request));
        _game.Step();

        Assert.Equal(expected, Time.Scale);
    }

    private void A() => _heard += "A";

    private void B() => _heard += "B";
}
