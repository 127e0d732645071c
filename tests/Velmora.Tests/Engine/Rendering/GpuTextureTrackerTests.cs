/*
 * Checks when the tracker frees GPU copies of textures, using integers as handles and a list that
 * records each freed one. Upload mimics a draw by setting the handle and registering the texture.
 * Freeing is deferred: unloading or collecting a texture has no effect on the list until Sweep
 * runs, while Clear frees everything at once. The store tests depend on that gap, since a texture
 * loaded again before the sweep must keep its copy.
 */
using System.Runtime.CompilerServices;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Rendering;

public class GpuTextureTrackerTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly List<int> _freed = new();

    public void Dispose() => _dir.Dispose();

    private static Texture Pixel(string name) => new(name, 1, 1, new byte[4]);

    /// <summary>What the renderer does on a first draw: keep a handle on the texture and track the copy.</summary>
    private static void Upload(GpuTextureTracker<int> tracker, Texture texture, int handle)
    {
        // Both halves are needed: the handle marks the texture as uploaded, and the tracker entry
        // lets a sweep free that copy later.
        texture.GpuHandle = handle;
        tracker.Add(texture, handle);
    }

    [Fact]
    public void A_texture_loaded_again_before_the_sweep_keeps_its_GPU_copy()
    {
        _dir.Write("Sprites/coin.png", TestPng.Solid(2, 2, 255, 200, 0));
        var store = new ResourceStore(_dir.Path);
        var tracker = new GpuTextureTracker<int>(_freed.Add);
        var sprite = store.LoadSprite("Sprites/coin");
        Upload(tracker, sprite.Texture, 7);

        store.Unload("Sprites/coin");
        // Loading again before the sweep brings back the same Texture object and cancels the
        // pending release, so handle 7 stays valid.
        var again = store.LoadSprite("Sprites/coin");
        tracker.Sweep();

        Assert.Same(sprite.Texture, again.Texture);
        Assert.Empty(_freed);
        Assert.Equal(7, again.Texture.GpuHandle);
    }

    [Fact]
    public void Unloading_a_texture_from_its_store_frees_the_GPU_copy_at_the_next_sweep()
    {
        _dir.Write("Sprites/coin.png", TestPng.Solid(2, 2, 255, 200, 0));
        var store = new ResourceStore(_dir.Path);
        var tracker = new GpuTextureTracker<int>(_freed.Add);
        var sprite = store.LoadSprite("Sprites/coin");
        Upload(tracker, sprite.Texture, 7);

        // A sweep while the texture is still loaded must free nothing; this shows that the unload
        // below is what triggers the release.
        tracker.Sweep();
        Assert.Empty(_freed);

        store.Unload("Sprites/coin");
        tracker.Sweep();
        Assert.Equal([7], _freed);
        Assert.Equal(0, tracker.Count);
        // The sweep also clears the handle on the texture, so a later draw sees that it must
        // upload again instead of using a freed copy.
        Assert.Null(sprite.Texture.GpuHandle);

        // Someone still holding the sprite can draw it: it uploads again and stays.
        Upload(tracker, sprite.Texture, 8);
        tracker.Sweep();
        Assert.Equal([7], _freed);
        Assert.Equal(1, tracker.Count);
    }

    [Fact]
    public void The_tracker_does_not_keep_textures_alive_and_frees_the_copy_of_a_collected_one()
    {
        var tracker = new GpuTextureTracker<int>(_freed.Add);
        var kept = Pixel("kept");
        Upload(tracker, kept, 1);
        UploadAndForget(tracker, 2);

        // The first collection finds the dropped texture, the wait lets pending finalizers run,
        // and the second reclaims what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        tracker.Sweep();

        Assert.Equal([2], _freed);
        Assert.Equal(1, tracker.Count);
        // Keeps the texture reachable until here; otherwise the JIT could treat it as dead after
        // its upload, and handle 1 might be freed too.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Must not be inlined: a reference left in the test's own stack frame could keep the dropped
    /// texture alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadAndForget(GpuTextureTracker<int> tracker, int handle) => Upload(tracker, Pixel("dropped"), handle);

    [Fact]
    public void A_texture_uploaded_again_is_tracked_once_and_clearing_frees_every_copy()
    {
        var tracker = new GpuTextureTracker<int>(_freed.Add);
        var texture = Pixel("changing");
        Upload(tracker, texture, 1);
        // The second upload replaces the entry of the same texture. Handle 1 is not reported as
        // freed, only 2 and 3 are.
        Upload(tracker, texture, 2);
        Upload(tracker, Pixel("other"), 3);
        Assert.Equal(2, tracker.Count);

        tracker.Clear();
        // Sorted first, so the test does not depend on the order in which Clear visits the
        // entries.
        Assert.Equal([2, 3], _freed.Order());
        Assert.Null(texture.GpuHandle);
        Assert.Equal(0, tracker.Count);
    }

    [Fact]
    public void Releasing_a_texture_that_was_never_uploaded_changes_nothing()
    {
        var tracker = new GpuTextureTracker<int>(_freed.Add);
        var texture = Pixel("never drawn");
        // A release with no copy to free leaves no mark behind; otherwise the sweep after the
        // later upload would free handle 4.
        texture.ReleaseGpu();
        Upload(tracker, texture, 4);
        tracker.Sweep();
        Assert.Empty(_freed);
    }
}
