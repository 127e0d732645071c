using Velmora.Boot;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Lobby;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

/// <summary>A disk that fills up while the game runs: the record on disk stays the last one written, and the player is told once.</summary>
public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;
    private readonly List<OverlayRequest> _toasts = new();
    private GatedSaveFile? _storage;

    public SaveFailureNoticeTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        _platform.Context.Overlays.Published += r =>
        {
            if (r.Kind == OverlayKind.Toast) _toasts.Add(r);
        };
    }

    public void Dispose()
    {
        if (_storage != null) _storage.FailuresLeft = 0;
        _h.Dispose();
        _platform.Dispose();
    }

    private DataManager Data => _h.Entry!.Context!.Get<DataManager>();

    private void Save(int level)
    {
        Data.SaveInt(DataType.Level, level);
        var save = Data.ForceSaveAsync();
        Assert.True(_h.StepUntil(() => save.IsCompleted));
    }

    private string? StoredLevel() =>
        DataManager.Deserialize<DataManager.User>(File.ReadAllText(_storage!.FilePath))!.Datas![(int)DataType.Level];

    [Fact]
    public void A_full_disk_is_told_once_per_run_of_failed_saves_with_the_dictionary_text()
    {
        _h.BootReturning(configure: e => e.Table.SaveStorage = folder => _storage = new GatedSaveFile(folder), platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
        Assert.True(_platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Save(4);
        Assert.Empty(_toasts);

        _storage!.FailuresLeft = int.MaxValue;
        Save(5);
        Assert.True(Data.IsSaveFailing);
        var toast = Assert.Single(_toasts);
        Assert.Equal(("Progress cannot be saved", "The game could not write your progress. Free some space on the device."),
            (toast.Title, toast.Text));
        _h.Step(2);
        var drawn = _h.Entry!.SceneObject.Find($"PlatformOverlayCanvas/Toast{toast.Id}/Title")!.GetComponent<Velmora.Engine.UI.Text>()!;
        Assert.Equal(toast.Title, drawn.Value);
        // The retries after the delay and further saves fail quietly; the record on disk is the last good one.
        _h.Advance(10);
        Save(6);
        Assert.Single(_toasts);
        Assert.Equal("4", StoredLevel());

        // Once a save went through, a new run of failures is told again.
        _storage.FailuresLeft = 0;
        Save(7);
        Assert.False(Data.IsSaveFailing);
        Assert.Equal("7", StoredLevel());
        _storage.FailuresLeft = int.MaxValue;
        Save(8);
        Assert.Equal(2, _toasts.Count);
    }
}
