/*
 * Checks who pumps an extractor's main thread queue when it lives in an engine scene: a behaviour
 * given a manager, the singleton, or the host behind the game's own pack handlers. The extraction
 * tests start a run and step a headless host until the completion event arrives, never calling the
 * queue themselves. The remaining tests cover the host's scene and the singleton's lifetime.
 */
using Velmora.Content.Downloads;
using Velmora.Engine.Hosting;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Downloads;

public class ZipImageExtractorHostsTests
{
    private static readonly byte[] kPack = ContentFixture.Zip(("icons/a.png", ContentFixture.Png(1, 0, 0)), ("../out.png", ContentFixture.Png(0, 1, 0)));

    /// <summary>
    /// Steps at most 600 frames with a 2 ms sleep after each, which leaves background extraction at
    /// least about 1.2 seconds. The condition is asked once more after the last step.
    /// </summary>
    private static bool StepUntil(HeadlessHost host, Func<bool> done)
    {
        for (int i = 0; i < 600 && !done(); i++)
        {
            host.Step();
            Thread.Sleep(2);
        }
        return done();
    }

    // Either host pumps its extractor with the frames; an entry whose name would leave the archive is never taken.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_pumps_its_extractor_until_the_run_completes(bool singleton)
    {
        using var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        ZipImageExtractorManager manager;
        if (singleton)
        {
            // GetManager needs no scene object set up by the caller, and a second call must return
            // the same manager.
            manager = ZipImageExtractorSingleton.GetManager(host.Runtime)!;
            Assert.Same(manager, ZipImageExtractorSingleton.GetManager(host.Runtime));
        }
        else
        {
            manager = new ZipImageExtractorManager();
            scene.CreateObject("Host").AddComponent<ZipImageExtractorBehaviour>().Initialize(manager);
        }
        var completed = new List<bool>();
        // Subscribed before the run starts, so the completion cannot be missed.
        manager.EXTRACTION_COMPLETED += (ok, _) => completed.Add(ok);

        manager.ExtractImagesFromZipFile(kPack, "pack.zip");

        Assert.True(StepUntil(host, () => completed.Count > 0));
        Assert.Equal([true], completed);
        // icons/a.png becomes the sprite "a"; ../out.png leaves no sprite, yet the run still
        // completes with true.
        Assert.Equal(["a"], manager.GetExtractedSprites().Select(s => s.Name));
    }

    [Fact]
    public void The_games_image_pack_handlers_are_pumped_by_a_host_in_the_games_own_scene()
    {
        using var h = AppHarness.InLobby();
        var handler = h.Entry!.Context.Get<ImagePackDownloads>().CreateHandler();
        Assert.NotNull(handler.ExtractorHost);
        Assert.Same(h.Runtime.Scenes.ActiveScene, handler.ExtractorHost!.SceneObject.Scene);
        handler.Dispose();
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_a_destroyed_one_is_made_again()
    {
        using var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var first = ZipImageExtractorSingleton.Instance(host.Runtime)!;

        var second = scene.CreateObject("Another").AddComponent<ZipImageExtractorSingleton>();
        // Either the component or its whole object may be gone; both count as removal.
        Assert.True(second.IsDestroyed || second.SceneObject.IsDestroyed);
        Assert.Same(first, ZipImageExtractorSingleton.Instance(host.Runtime));

        // No frame is stepped after the destroy, so Instance must notice by itself that the old
        // singleton is dead and make another.
        first.SceneObject.Destroy();
        var again = ZipImageExtractorSingleton.Instance(host.Runtime)!;
        Assert.NotSame(first, again);
        Assert.Equal(ZipImageExtractorSingleton.kObjectName, again.SceneObject.Name);
    }
}
