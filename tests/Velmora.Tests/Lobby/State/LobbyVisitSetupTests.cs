/*
 * Boots a returning player into the lobby, then checks what a visit sets up and what it leaves
 * alone. BootToLobby makes the first visit and Enter switches to a fresh GameLobbyState for a
 * later one; both wait for the lobby window and then let half a second pass. The Lobby property
 * digs the running LobbyState out of the current state's modules. The reminder tests spend and add
 * lives, then read the notification manager's schedule, in the lobby and inside a level.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Timing;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Modules;
using Velmora.Services.Notifications;
using Velmora.Tests.Harness;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.State;

/// <summary>What the lobby state sets up on each visit, in the running app: volume, overlay layer, modules and the lives reminder.</summary>
public sealed class LobbyVisitSetupTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(0.5);
    }

    /// <summary>
    /// Looked up afresh on each read, so after Enter it gives the new visit's module. It fails when
    /// the current state is not the lobby, or when that state holds no LobbyState or more than one.
    /// </summary>
    private LobbyState Lobby => Assert.IsType<GameLobbyState>(_h.States!.Current).Modules.OfType<LobbyState>().Single();

    // Enters the lobby anew, as the world map's back key or a finished level does.
    private LobbyState Enter(GameLobbyState state)
    {
        _h.States!.SwitchToState(state);
        // The window alone is not enough to wait for, as the one from the visit being left could
        // still count as open; IsLinked belongs to the new state.
        Assert.True(_h.StepUntil(() => state.IsLinked && Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(0.5);
        return Lobby;
    }

    [Fact]
    public void Every_visit_starts_at_full_volume_with_overlays_on_the_lobby_layer()
    {
        BootToLobby();
        var audio = Get<AudioManager>();
        var view = Get<GameView>();
        Assert.Same(view.TutorialHintLobbyLayer, view.TutorialHintLayer);
        Assert.Equal((1f, 1f), (audio.VolumeMusic, audio.VolumeSounds));

        // what a level may leave behind
        audio.VolumeMusic = 0.2f;
        audio.VolumeSounds = 0f;
        // All three values now differ from what the first visit set, so the checks below pass only
        // if the second visit sets them again.
        view.TutorialHintLayer = view.TutorialHintRestaurantLayer;
        Enter(new GameLobbyState(LobbyOpenState.None));

        Assert.Equal((1f, 1f), (audio.VolumeMusic, audio.VolumeSounds));
        Assert.Same(view.TutorialHintLobbyLayer, view.TutorialHintLayer);
    }

    public static TheoryData<string, LobbyOpenState, MapType?> Entries => new()
    {
        { "back from the world map", LobbyOpenState.None, null },
        { "a country picked on the world map", LobbyOpenState.None, MapType.France },
        { "back from a lost level", LobbyOpenState.Lose, null },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_visit_keeps_why_it_opened_and_the_country_it_was_opened_for(string entry, LobbyOpenState why, MapType? map)
    {
        BootToLobby();
        // The boot visit reports FirstOpen, which no row of Entries uses, so a reason left over
        // from it would fail the checks below.
        Assert.Equal(LobbyOpenState.FirstOpen, Assert.Single(Lobby.Modules.OfType<ReloadGameModule>()).LobbyOpenState);

        // The country constructor is given no reason, so a row with a country has to expect None.
        // The other rows pass their reason in a LobbyVisit, together with the player's current
        // restaurant type.
        var state = map is { } country ? new GameLobbyState(country)
            : new GameLobbyState(new LobbyVisit(why, [], new Velmora.Data.Records.LevelInfo { Type = Get<UserManager>().LevelInfo.Type }));
        var lobby = Enter(state);

        Assert.True(why == lobby.OpenState, entry);
        Assert.Equal(why, Assert.Single(lobby.Modules.OfType<ReloadGameModule>()).LobbyOpenState);
        Assert.Equal(map, lobby.Map);
        // each visit adds its modules once, and the previous visit's are gone with it
        Assert.Single(lobby.Modules.OfType<NotificationLivesModule>());
        Assert.Single(lobby.Modules.OfType<LobbyAnalyticModule>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Lives_lost_in_the_lobby_schedule_the_reminder_for_when_all_are_back_and_the_last_one_back_cancels_it(int spent)
    {
        BootToLobby();
        var lives = Get<LivesManager>();
        var notifications = Get<NotificationManager>();
        var clock = Get<DateTimeManager>();
        double respawn = Get<GameConfig>().GetValue(GameParam.LifeRespawnTime);
        Assert.True(lives.LivesFull);
        Assert.Empty(notifications.Scheduled);

        for (int i = 0; i < spent; i++) Assert.True(lives.Spend());

        var reminder = Assert.Single(notifications.Scheduled);
        Assert.Equal((int)NotificationChannel.Lives, reminder.Id);
        Assert.Equal(nameof(NotificationChannel.Lives), reminder.ChannelId);
        // Lives come back one after another, so the reminder waits one respawn time per missing
        // life: three spent means three times the respawn seconds from now. The second either way
        // allows for time passing between the spend and this check.
        Assert.InRange((reminder.FireTime - clock.Now().AddSeconds(respawn * spent)).TotalSeconds, -1, 1);

        for (int i = 0; i < spent; i++) lives.Add();
        Assert.True(lives.LivesFull);
        // Checked once every life is back; the schedule between the single additions is not
        // tested.
        Assert.Empty(notifications.Scheduled);
    }

    [Fact]
    public void Lives_lost_outside_the_lobby_leave_the_reminder_the_lobby_scheduled()
    {
        BootToLobby();
        var lives = Get<LivesManager>();
        var notifications = Get<NotificationManager>();
        Assert.True(lives.Spend());
        var reminder = Assert.Single(notifications.Scheduled);

        _h.PlayLevel(Get<UserManager>().GetLevelIndex());
        // Read again because starting the level may have replaced the entry; the spend and adds
        // below are compared with this one.
        var inLevel = Assert.Single(notifications.Scheduled);
        Assert.True(lives.Spend());
        lives.Add();
        // Two additions cover the life just spent and the one spent in the lobby. In the lobby,
        // refilling the last life cancels the reminder; here the same object must stay scheduled.
        lives.Add();

        Assert.Same(inLevel, Assert.Single(notifications.Scheduled));
        Assert.True(inLevel.FireTime >= reminder.FireTime);
    }
}
