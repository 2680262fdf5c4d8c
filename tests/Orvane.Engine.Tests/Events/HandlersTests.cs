namespace Orvane.Engine.Tests.Events;

public sealed class HandlersTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_raise_calls_the_handlers_as_they_stood_when_it_began()
    {
        var handlers = new Handlers<Action<string>>();
        Action<string> a = word => heard.Add("a" + word), b = word => heard.Add("b" + word);
        Action<string> swap = null!;
        swap = word =>
        {
            heard.Add("swap" + word);
            handlers.Remove(swap);
            handlers.Remove(a);
            handlers.Add(b);
            handlers.Invoke("-inner");
        };
        handlers.Add(swap);
        handlers.Add(a);
        handlers.Add(null);

        handlers.Invoke("1");
        handlers.Invoke("2");

        // The inner raise sees the swap; the outer one still calls a, which was there when it began.
        Assert.Equal(["swap1", "b-inner", "a1", "b2"], heard);
        Assert.Equal(1, handlers.Count);
    }

    [Fact]
    public void Removing_takes_the_last_equal_handler_and_ignores_strangers()
    {
        var handlers = new Handlers<Action>();
        Action a = () => heard.Add("a"), b = () => heard.Add("b");
        handlers.Add(a);
        handlers.Add(b);
        handlers.Add(a);

        Assert.True(handlers.Remove(a));
        Assert.False(handlers.Remove(() => { }));
        Assert.False(handlers.Remove(null));
        handlers.Invoke();

        Assert.Equal(["a", "b"], heard);
        handlers.Clear();
        handlers.Invoke();
        Assert.Equal(0, handlers.Count);
    }

    [Fact]
    public void An_exception_in_a_handler_does_not_leave_the_list_frozen()
    {
        var handlers = new Handlers<Action>();
        handlers.Add(() => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(handlers.Invoke);

        // Were the failed raise still counted as walking the list, the change below would copy it.
        Action extra = () => heard.Add("b");
        var before = GC.GetAllocatedBytesForCurrentThread();
        handlers.Add(extra);
        handlers.Remove(extra);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Adding_and_removing_many_handlers_in_turn_leaves_no_garbage_once_grown()
    {
        var handlers = new Handlers<Action<int>>();
        var listeners = Enumerable.Range(0, 300).Select(i => (Action<int>)(value => heard.Add($"{i}"))).ToArray();
        Array.ForEach(listeners, handlers.Add);
        handlers.Remove(listeners[0]);
        handlers.Add(listeners[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 100; round++)
        {
            handlers.Remove(listeners[round]);
            handlers.Add(listeners[round]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, handlers.Count);
    }
}
