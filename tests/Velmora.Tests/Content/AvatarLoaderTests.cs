/*
 * Runs avatar loads through the fixture's manager against three loopback hosts, used as the
 * content, backup and graph addresses, and checks which source ends up supplying the sprite. A
 * test first sets what a host serves or how it fails, then calls Load, which steps frames until
 * the handle settles. It then reads the handle, the hosts' request lists or the data folder. xUnit
 * builds a new instance for each test, so request lists and device copies do not carry over from
 * one test to the next.
 */
using Velmora.Content;
using Velmora.ContentHost;
using Velmora.Core;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>Avatar downloads from the loopback hosts, their device copies and the built-in default.</summary>
public class AvatarLoaderTests : IDisposable
{
    /// <summary>
    /// The hosts start in field initializers because the constructor needs their base addresses for
    /// the settings.
    /// </summary>
    private readonly ContentHostServer _files = new ContentHostServer().Start();
    private readonly ContentHostServer _backup = new ContentHostServer().Start();
    private readonly ContentHostServer _graph = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(10));
    private readonly ContentFixture _f;

    public AvatarLoaderTests()
    {
        _f = new ContentFixture(new ContentSettings
        {
            ContentHost = _files.BaseAddress.ToString(),
            BackupHost = _backup.BaseAddress.ToString(),
            GraphHost = _graph.BaseAddress.ToString(),
        }, _http);
        _f.WriteResource("Sprites/Avatars/avatar0default.png", ContentFixture.Png(9, 9, 9));
    }

    /// <summary>
    /// The fixture goes before the client it was given, and the client before the hosts it talks
    /// to.
    /// </summary>
    public void Dispose()
    {
        _f.Dispose();
        _http.Dispose();
        _files.Dispose();
        _backup.Dispose();
        _graph.Dispose();
    }

    /// <summary>
    /// Returns once loading has ended, whether it worked or not, so callers must check IsCompleted
    /// themselves.
    /// </summary>
    private PrefabResult Load(string path)
    {
        var handle = _f.Manager.Get(path, priority: PrefabPriority.BelowNormal);
        Assert.True(_f.StepUntil(() => !handle.IsLoading));
        return handle;
    }

    [Fact]
    public void A_bot_avatar_that_fails_on_the_file_host_comes_from_the_backup_and_is_kept_on_the_device()
    {
        _files.Failure = ContentFailure.ServerError;
        _backup.Put("/oskirra/AddressableAssets/Android/velmora/avatars/Chef.png", ContentFixture.Png(200, 0, 0));
        var handle = Load("Sprites/Avatar_Chef");
        Assert.True(handle.IsCompleted);
        var sprite = Assert.IsType<Sprite>(handle.Asset);
        Assert.Equal("", sprite.Name); // made at run time
        // A single request means a server error is not retried on the file host; the next try goes
        // to the backup, whose path carries an extra "/oskirra" prefix.
        Assert.Equal(["/AddressableAssets/Android/velmora/avatars/Chef.png"], _files.Requests);
        Assert.True(File.Exists(Path.Combine(_f.DataFolder, "Sprites", "Avatar_Chef.png")));
    }

    [Fact]
    public void A_social_avatar_downloaded_once_is_shown_from_its_copy_when_the_network_is_gone()
    {
        _graph.Put("/1234/picture", ContentFixture.Png(0, 0, 200));
        var online = Load("Sprites/FB_1234");
        Assert.True(online.IsCompleted);

        _graph.Failure = ContentFailure.NotFound;
        _f.Rebuild(_f.Sources.Settings, _http);
        var offline = Load("Sprites/FB_1234");
        Assert.True(offline.IsCompleted);
        // One request for the online download, then a full round of failed attempts before the
        // device copy is used.
        Assert.Equal(1 + AvatarLoaderBase.kMaxAttemptNumber, _graph.Requests.Count(r => r.StartsWith("/1234/picture")));
        Assert.Equal(4, Assert.IsType<Sprite>(offline.Asset).Texture.Width);
    }

    [Fact]
    public void Without_a_copy_the_built_in_default_avatar_stands_in()
    {
        _graph.Failure = ContentFailure.NotFound;
        var handle = Load("Sprites/FB_999");
        Assert.True(handle.IsCompleted);
        // A built-in sprite keeps its resource path as its name, while a downloaded one has an
        // empty name, so this tells the two apart.
        Assert.Equal("Sprites/Avatars/avatar0default", Assert.IsType<Sprite>(handle.Asset).Name);
    }

    [Fact]
    public void The_user_id_and_token_are_escaped_into_the_address_and_the_token_is_never_logged()
    {
        _f.Avatars.AccessToken = () => "s3cr&t=1";
        _graph.Failure = ContentFailure.NotFound;
        var handle = Load("Sprites/FB_b?x=1");
        // Unescaped, the '?' would have ended the path at "/b".
        Assert.Equal(["/b?x=1/picture"], _graph.Requests.Distinct());
        // The fragment searched for holds no character that escaping would change, so it would
        // match the token in raw or escaped form.
        Assert.DoesNotContain(Log.Logs, l => (l.Data?.ToString() ?? "").Contains("s3cr"));
        Assert.True(handle.IsCompleted); // the default avatar
    }

    [Fact]
    public void A_template_image_missing_from_the_device_fails_and_a_present_one_loads()
    {
        // Template images have no default to stand in: without the file on the device the load
        // ends uncompleted, unlike a missing social avatar.
        var missing = Load("Sprites/Currency/TemplateGold.png");
        Assert.False(missing.IsCompleted);
        _f.Folder.Write("data/Sprites/Currency/TemplateRuby.png", ContentFixture.Png(250, 0, 90));
        var present = Load("Sprites/Currency/TemplateRuby.png");
        Assert.True(present.IsCompleted);
        Assert.IsType<Sprite>(present.Asset);
    }
}
