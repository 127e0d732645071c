/*
 * Exercises the lending of large byte buffers by ConfigBufferPool: a returned buffer serves a
 * later request it is long enough for, goes to one borrower at a time, and does not outlive a full
 * collection while it lies unused. Two tests force such a collection and rely on GiveBack to leave
 * no strong reference behind.
 */
using System.Runtime.CompilerServices;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

public sealed class ConfigBufferPoolTests
{
    /// <summary>
    /// 3,145,745 bytes, well into the large object heap, whose arrays are freed only by a full
    /// collection.
    /// </summary>
    private const int kLarge = 3 * 1024 * 1024 + 17;

    [Fact]
    public void A_given_back_buffer_serves_the_next_load_that_fits_and_a_larger_one_gets_its_own()
    {
        var pool = new ConfigBufferPool();
        var first = pool.Rent(kLarge);
        Assert.True(first.Length >= kLarge);
        pool.Return(first);

        var again = pool.Rent(kLarge - 1000);
        Assert.Same(first, again);

        // Measured from the real length, since Rent may hand out more than was asked for.
        var larger = pool.Rent(first.Length + 1);
        Assert.NotSame(first, larger);
        Assert.True(larger.Length > first.Length);
    }

    [Fact]
    public void A_full_collection_frees_what_was_given_back()
    {
        var pool = new ConfigBufferPool();
        var kept = GiveBack(pool);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        Assert.False(kept.TryGetTarget(out _));
    }

    [Fact]
    public void A_buffer_is_lent_to_one_load_at_a_time_when_freed_ones_lie_between_the_kept()
    {
        var pool = new ConfigBufferPool();
        var small = pool.Rent(kLarge);
        var large = pool.Rent(kLarge * 2);
        // This third buffer is returned first and nobody else holds it, so the collection can free
        // it while the locals keep small and large alive.
        GiveBack(pool);
        pool.Return(small);
        pool.Return(large);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);

        Assert.Same(large, pool.Rent(kLarge * 2));
        // The first loan of large is still out, so the same request must get another array.
        Assert.NotSame(large, pool.Rent(kLarge * 2));
        Assert.Same(small, pool.Rent(kLarge));
        GC.KeepAlive(small);
    }

    /// <summary>
    /// Inlined, the local could stay on the caller's frame and keep the array alive through the
    /// forced collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<byte[]> GiveBack(ConfigBufferPool pool)
    {
        var buffer = pool.Rent(kLarge);
        pool.Return(buffer);
        return new WeakReference<byte[]>(buffer);
    }
}
