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
        Assert.Equal("AA" + "AB", _heard);

        Messenger.RemoveListener("event", A);
        Messenger.RemoveListener("event", B);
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

        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<string>.Announce("event", "text"));
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger<string>.AddListener("event", _ => B()));
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger.RemoveListener("event", A));
        Messenger<object>.Broadcast("event", "text");

        Assert.Equal("A", _heard);
    }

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
