/*
 * Tests the callback list's rules for duplicates, for order and for changes made while a raise is
 * running. OneListener keeps callbacks in slots: Count tells how many are subscribed, while
 * SlotCount also includes slots that were emptied and not yet cleaned up. The tests record calls
 * in a shared list and change the callback list from inside a callback to see what the current
 * raise and the next one do. The last two tests cover the SafeInvoke extensions on ordinary
 * delegates, which keep duplicates.
 */
using Velmora.Core.Events;

namespace Velmora.Tests.Core.Events;

public sealed class OneListenerTests
{
    private readonly List<string> _calls = new();
    private readonly OneListener _list = new();

    /// <summary>
    /// Delegates made from the same method and target compare equal, so passing A again finds the
    /// earlier subscription.
    /// </summary>
    private void A() => _calls.Add("A");
    private void B() => _calls.Add("B");
    private void C() => _calls.Add("C");

    [Fact]
    public void A_callback_is_held_once_and_subscribing_again_moves_it_to_the_end()
    {
        _list.Add(A);
        _list.Add(A);
        Assert.Equal(1, _list.Count);
        Assert.Equal(1, _list.SlotCount);

        _list.Add(B);
        // The order goes from A, B to B, A, and the count of 2 slots shows that the old position
        // leaves no empty slot behind.
        _list.Add(A);
        _list.Invoke();

        Assert.Equal(new[] { "B", "A" }, _calls);
        Assert.Equal(2, _list.Count);
        Assert.Equal(2, _list.SlotCount);
    }

    [Fact]
    public void Removing_a_later_callback_during_a_raise_skips_it_and_the_slot_goes_only_when_the_raise_ends()
    {
        int slotsDuringRaise = -1;
        // The slot count is taken inside the raise, right after the removal. It is still 2,
        // because dropping the slot at once would shift the positions that the raise is walking
        // through.
        _list.Add(() => { _calls.Add("A"); _list.Remove(B); slotsDuringRaise = _list.SlotCount; });
        _list.Add(B);

        _list.Invoke();

        Assert.Equal(new[] { "A" }, _calls);
        Assert.Equal(2, slotsDuringRaise);
        Assert.Equal(1, _list.Count);
        Assert.Equal(1, _list.SlotCount);
    }

    [Fact]
    public void A_callback_added_during_a_raise_waits_for_the_next_raise()
    {
        bool added = false;
        // The flag limits the subscription to the first raise. Without it the second raise would
        // move C to the end again and so defer it once more.
        _list.Add(() => { _calls.Add("A"); if (!added) { added = true; _list.Add(C); } });

        _list.Invoke();
        Assert.Equal(new[] { "A" }, _calls);

        _list.Invoke();
        Assert.Equal(new[] { "A", "A", "C" }, _calls);
    }

    [Fact]
    public void Resubscribing_a_callback_whose_turn_has_not_come_defers_it_to_the_next_raise()
    {
        // Adding B again gives up its place between A and C and puts it behind the callbacks of
        // the current raise, so this raise goes from A straight to C.
        _list.Add(() => { _calls.Add("A"); _list.Add(B); });
        _list.Add(B);
        _list.Add(C);

        _list.Invoke();

        Assert.Equal(new[] { "A", "C" }, _calls);
    }

    [Fact]
    public void RemoveAll_during_a_raise_ends_it_after_the_current_callback()
    {
        // The callback that clears the list still finishes, but B behind it is no longer called.
        _list.Add(() => { _calls.Add("A"); _list.RemoveAll(); });
        _list.Add(B);

        _list.Invoke();

        Assert.Equal(new[] { "A" }, _calls);
        Assert.Equal(0, _list.Count);
    }

    [Fact]
    public void An_exception_stops_the_raise_and_the_next_raise_calls_everyone()
    {
        bool fail = true;
        _list.Add(() => { _calls.Add("A"); if (fail) throw new InvalidOperationException(); });
        _list.Add(B);
        _list.Add(C);

        Assert.Throws<InvalidOperationException>(() => _list.Invoke());
        Assert.Equal(new[] { "A" }, _calls);

        fail = false;
        _list.Invoke();
        // The failed raise contributed one A and the second raise A, B, C. The exception therefore
        // leaves neither a half-finished raise nor a lost subscription behind.
        Assert.Equal(new[] { "A", "A", "B", "C" }, _calls);
    }

    [Fact]
    public void Invoke_without_callbacks_keeps_the_slots()
    {
        _list.Add(A);
        _list.Remove(A);
        // Outside a raise a removal empties the slot but keeps it, so Count and SlotCount can
        // differ.
        Assert.Equal(1, _list.SlotCount);

        _list.Invoke();

        Assert.Empty(_calls);
        // A raise with nobody to call ends early and skips the clean-up that a normal raise
        // performs.
        Assert.Equal(1, _list.SlotCount);
    }

    [Fact]
    public void One_argument_lists_pass_the_value_to_every_callback()
    {
        var list = new OneListener<int>();
        var seen = new List<int>();
        list.Add(seen.Add);
        list.Add(v => seen.Add(v * 10));

        list.Invoke(3);

        Assert.Equal(new[] { 3, 30 }, seen);
    }

    [Fact]
    public void Plain_events_call_a_twice_subscribed_callback_twice_and_remove_one_occurrence()
    {
        // An ordinary delegate is used here as a contrast to OneListener, which would hold A once.
        Action? ev = null;
        ev += A;
        ev += A;
        ev.SafeInvoke();
        Assert.Equal(2, _calls.Count);

        ev -= A;
        ev.SafeInvoke();
        Assert.Equal(3, _calls.Count);

        // Removing the last occurrence turns the delegate into null. SafeInvoke is an extension
        // method and accepts that, so the count stays at 3.
        ev -= A;
        ev.SafeInvoke();
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void SafeInvoke_with_an_exception_handler_hands_over_the_failure()
    {
        Exception? caught = null;
        Action<int> throwing = _ => throw new FormatException("bad");

        // The exception goes to the handler and is not thrown on to the caller, otherwise the test
        // would end here.
        throwing.SafeInvoke(1, e => caught = e);

        Assert.IsType<FormatException>(caught);
    }
}
