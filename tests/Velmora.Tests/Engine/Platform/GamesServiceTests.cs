/*
 * Checks the local games service: sign-in, saved games and achievements. Calls that need a player
 * depend on an earlier sign-in, which the SignedIn helper performs through the overlay. Results of
 * silent sign-in, saves and loads arrive on a frame, so those tests queue their calls and then
 * step the host once. What must outlive the process is read back through a restarted fixture.
 */
using Velmora.Engine.Platform.Games;

namespace Velmora.Tests.Engine.Platform;

public sealed class GamesServiceTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Returns a service whose player has signed in by pressing the overlay button. The callback
    /// runs inside Press, so the status can be checked without a frame. The sign-in is also
    /// remembered in the data folder, which the silent sign-in test relies on.
    /// </summary>
    private LocalGamesService SignedIn(PlatformFixture fx)
    {
        var games = new LocalGamesService(fx.Context);
        SignInStatus? status = null;
        games.AuthenticateManually(s => status = s);
        fx.Overlays.Press(LocalGamesService.kSignIn);
        Assert.Equal(SignInStatus.Success, status);
        return games;
    }

    [Fact]
    public void Silent_sign_in_fails_for_a_new_player_and_succeeds_once_remembered()
    {
        var fresh = new LocalGamesService(_fx.Context);
        SignInStatus? first = null;
        fresh.AuthenticateSilently(s => first = s);
        _fx.Host.Step();
        // With nobody remembered, silent sign-in ends as Canceled and shows no prompt that the
        // test would have to answer.
        Assert.Equal(SignInStatus.Canceled, first);

        SignedIn(_fx);
        using var next = _fx.Restart();
        var again = new LocalGamesService(next.Context);
        SignInStatus? second = null;
        again.AuthenticateSilently(s => second = s);
        next.Host.Step();
        Assert.Equal(SignInStatus.Success, second);
        Assert.True(again.IsAuthenticated);
    }

    [Fact]
    public void Saved_games_round_trip_and_respect_the_size_limit()
    {
        var games = SignedIn(_fx);
        // The limit is inclusive: 16 bytes are accepted and 17 give TooLarge.
        games.MaxSavedGameBytes = 16;
        var results = new List<SavedGameStatus>();

        games.SaveGame("dunmere_save_v1", new byte[16], "Dunmere Save Data", TimeSpan.FromSeconds(5), results.Add);
        games.SaveGame("dunmere_save_v1", new byte[17], "too big", TimeSpan.Zero, results.Add);
        // A name that climbs out of its folder is refused as bad input, although its single byte
        // is well within the limit.
        games.SaveGame("../escape", new byte[1], "", TimeSpan.Zero, results.Add);
        byte[]? loaded = null;
        games.LoadGame("dunmere_save_v1", (s, d) => { results.Add(s); loaded = d; });
        games.LoadGame("missing", (s, _) => results.Add(s));
        // One frame delivers all five results in the order of the calls. The first load already
        // sees the save made before it in the same frame.
        _fx.Host.Step();

        Assert.Equal(new[] { SavedGameStatus.Success, SavedGameStatus.TooLarge, SavedGameStatus.BadInputError,
            SavedGameStatus.Success, SavedGameStatus.NotFound }, results);
        Assert.Equal(16, loaded!.Length);
    }

    [Fact]
    public void Everything_fails_before_sign_in()
    {
        var games = new LocalGamesService(_fx.Context);
        var outcomes = new List<object>();
        games.ReportProgress("ach", 100, ok => outcomes.Add(ok));
        games.SaveGame("s", new byte[1], "", TimeSpan.Zero, s => outcomes.Add(s));
        games.DeleteGame("s", s => outcomes.Add(s));
        _fx.Host.Step();

        // The list holds objects because ReportProgress answers with a bool and the saved-game
        // calls with a status. Without a player, both kinds still call back instead of throwing.
        Assert.Equal(new object[] { false, SavedGameStatus.AuthenticationRequired, SavedGameStatus.AuthenticationRequired }, outcomes);
    }

    [Fact]
    public void Achievement_progress_only_grows_and_persists()
    {
        var games = SignedIn(_fx);
        games.ReportProgress("mega_combo", 60, _ => { });
        // The lower value must be ignored: 60 followed by 20 stays 60. No frame is stepped before
        // the restart, so the progress has to be stored without one.
        games.ReportProgress("mega_combo", 20, _ => { });

        using var next = _fx.Restart();
        Assert.Equal(60, new LocalGamesService(next.Context).Achievements["mega_combo"].Percent);
    }
}
