/*
 * Checks the listener list of UIEvent and UIEvent<int> through what a caller can see. Listeners
 * append to a string list that is compared whole at the end, so order, repeats and missing calls
 * all show. Changes made by a running listener, nested invokes and throwing listeners are covered
 * too.
 */
using Slots.Engine.UI;

namespace Slots.Engine.Tests.UI;

public class UIEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_can_be_removed()
    {
        var calls = new List<string>();
        var e = new UIEvent();
        void A() => calls.Add("a");
        void B() => calls.Add("b");
        e.AddListener(A);
        e.AddListener(B);
        e.AddListener(A);

        e.Invoke();
        // A is registered twice and this drops just the later registration, so the next invoke
        // gives a, b.
        e.RemoveListener(A);
        e.Invoke();
        e.RemoveAllListeners();
        e.Invoke();

        Assert.Equal(["a", "b", "a", "a", "b"], calls);
        Assert.Equal(0, e.ListenerCount);
    }

    [Fact]
    public void Changes_made_during_an_invoke_take_effect_at_once_for_removals_and_next_time_for_additions()
    {
        var calls = new List<string>();
        var e = new UIEvent<int>();
        Action<int> late = v => calls.Add($"late{v}");
        Action<int> added = v => calls.Add($"added{v}");
        Action<int>? self = null;
        self = v =>
        {
            calls.Add($"self{v}");
            e.RemoveListener(self!);
            e.RemoveListener(late);
            e.AddListener(added);
        };
        e.AddListener(self);
        e.AddListener(late);

        // self removes late before its turn, so late1 never appears; added waits for the next
        // invoke, which gives added2 alone.
        e.Invoke(1);
        e.Invoke(2);

        Assert.Equal(["self1", "added2"], calls);
        Assert.Equal(1, e.ListenerCount);
    }

    [Fact]
    public void A_nested_invoke_and_a_failing_listener_leave_the_others_running()
    {
        var calls = new List<string>();
        var e = new UIEvent<int>();
        e.AddListener(v =>
        {
            calls.Add($"first{v}");
            // The guard ends the recursion: the inner invoke runs the whole list with 2, so last2
            // lands before last1.
            if (v == 1)
            {
                e.Invoke(2);
            }
        });
        e.AddListener(_ => throw new InvalidOperationException("boom"));
        e.AddListener(v => calls.Add($"last{v}"));
        using var log = new LogCapture();

        e.Invoke(1);

        Assert.Equal(["first1", "first2", "last2", "last1"], calls);
        Assert.True(log.Any("boom"));
    }
}
