/*
 * Tests the list of handlers behind an event: whom a raise calls when handlers come and go during
 * it, and that it allocates nothing once warm. The calls are recorded in order in the field heard,
 * or counted where strings would spoil the measurement. The allocation tests share a pattern: do
 * the work once to grow arrays, read the thread's allocated bytes, repeat the work and expect no
 * difference.
 */
namespace Orvane.Engine.Tests.Events;

public sealed class HandlersTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_raise_calls_the_handlers_as_they_stood_when_it_began()
    {
        var handlers = new Handlers<Action<string>>();
        Action<string> a = word => heard.Add("a" + word), b = word => heard.Add("b" + word);
        // Declared before it is assigned, because the lambda removes itself and has to capture its
        // own variable.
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
        // Adding null must be ignored, or the raises would stumble over it and the count at the
        // end would be 2.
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

        // Of a, b, a the last goes, as with delegates in C#, and leaves a, b. Taking the first
        // would leave b, a.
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

        // Were the failed raise still counted as walking the list, the change below would copy it. The first search of a
        // list of this kind makes its comparer once a process, so another list makes it before the count begins.
        Action extra = () => heard.Add("b");
        var warm = new Handlers<Action>();
        warm.Add(extra);
        warm.Remove(extra);
        // Counted for this thread only, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        handlers.Add(extra);
        handlers.Remove(extra);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Adding_and_removing_many_handlers_in_turn_leaves_no_garbage_once_grown()
    {
        var handlers = new Handlers<Action<int>>();
        // Capturing i makes 300 different delegates; equal ones would let Remove take out the
        // wrong entry.
        var listeners = Enumerable.Range(0, 300).Select(i => (Action<int>)(value => heard.Add($"{i}"))).ToArray();
        Array.ForEach(listeners, handlers.Add);
        // One removal and addition before the count, so that whatever is made once is already
        // there.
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

    [Fact]
    public void A_list_raised_for_the_first_time_takes_the_room_that_another_has_left()
    {
        // Each unit of a pool has lists of its own, and towers leave them when it dies: a first death must not cost an array.
        var lists = Enumerable.Range(0, 3).Select(_ => new Handlers<Action<string>>(8)).ToArray();
        var leavers = new Action<string>[lists.Length];
        for (var i = 0; i < lists.Length; i++)
        {
            // A for loop has one variable for all its turns, so the lambda needs a copy to find
            // its own list later.
            var index = i;
            leavers[i] = value =>
            {
                heard.Add(value);
                lists[index].Remove(leavers[index]);
            };
            lists[i].Add(leavers[i]);
        }

        // This raise pays for the array that a change during a raise needs, and leaves it for the
        // next lists. It also gives heard its first array, with room for four, so the two words
        // below fit.
        lists[0].Invoke("first");
        var before = GC.GetAllocatedBytesForCurrentThread();
        lists[1].Invoke("second");
        lists[2].Invoke("third");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["first", "second", "third"], heard);
        Assert.All(lists, list => Assert.Equal(0, list.Count));
    }

    [Fact]
    public void Handlers_that_leave_during_their_raise_cost_nothing_once_warm()
    {
        var handlers = new Handlers<Action<int>>();
        var calls = new int[40];
        var listeners = new Action<int>[calls.Length];
        for (var i = 0; i < listeners.Length; i++)
        {
            var index = i;
            listeners[i] = _ =>
            {
                calls[index]++;
                handlers.Remove(listeners[index]);
            };
        }

        var (before, left) = (0L, 0);
        for (var round = 0; round < 50; round++)
        {
            // Measuring starts at the third round; the first two may still grow arrays.
            before = round == 2 ? GC.GetAllocatedBytesForCurrentThread() : before;
            foreach (var listener in listeners)
            {
                // All 40 were removed during the last raise, so each round begins with an empty
                // list.
                handlers.Add(listener);
            }

            handlers.Invoke(round);
            left += handlers.Count;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, left);
        // 50 calls each show that a handler leaving during the raise does not make the next one be
        // skipped.
        Assert.All(calls, count => Assert.Equal(50, count));
    }

    /// <summary>
    /// Nests two raises, one after the other, inside an outer one. The first replaces the array
    /// that the outer raise is walking, and the second makes another change, which must not write
    /// into that array although the first inner raise has ended.
    /// </summary>
    [Fact]
    public void An_array_still_walked_by_an_outer_raise_is_not_reused_by_a_later_change()
    {
        var handlers = new Handlers<Action>();
        // Tells the handlers which raise they are in: 0 for the outer, 1 for the first inner, 2
        // for the second. The flags beside it let each step happen only once, or the raises would
        // recurse without end.
        var depth = 0;
        var (nested, removedR, raisedAgain) = (false, false, false);
        Action p = null!, q = null!, r = () => heard.Add("r"), s = null!, t = () => heard.Add("t");
        p = () =>
        {
            heard.Add("p");
            if (depth == 0 && !nested)
            {
                (nested, depth) = (true, 1);
                handlers.Invoke();
                depth = 0;
            }
        };
        q = () =>
        {
            heard.Add("q");
            if (depth == 1 && !removedR)
            {
                removedR = true;
                // The list becomes p q s, while the first inner raise and the outer one still walk
                // p q r s.
                handlers.Remove(r);
            }
            else if (depth == 0 && !raisedAgain)
            {
                (raisedAgain, depth) = (true, 2);
                handlers.Invoke();
                depth = 0;
            }
        };
        s = () =>
        {
            heard.Add("s");
            if (depth == 2)
            {
                // Turns p q s into p q t while the outer raise has yet to reach r and s.
                handlers.Remove(s);
                handlers.Add(t);
            }
        };
        Array.ForEach([p, q, r, s], handlers.Add);

        handlers.Invoke();
        heard.Add("|");
        handlers.Invoke();

        // The outer raise walks p q r s to the end, although an inner raise took r out and a later one s.
        Assert.Equal(["p", "p", "q", "r", "s", "q", "p", "q", "s", "r", "s", "|", "p", "q", "t"], heard);
    }
}
