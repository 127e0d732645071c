using System.Numerics;
using Velmora.Boot;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Huds.ChefsGold;
using Velmora.Lobby.Huds.Holders;
using Velmora.Store.ChefsGold;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds;

/// <summary>
/// The lobby's HUDs in the running app: the holders the lobby window shows, the slide away while a
/// popup covers the lobby and back when it closes, with the chef's gold button in the right column.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class LobbyHudSlideTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private static ChefsGoldManager RunningPass() => new()
    {
        RemoteConfig = () => new ChefsGoldConfigRoot
        {
            ChefsGoldEvent = new ChefsGoldEventConfig
            {
                Enabled = true,
                Activation = new ChefsGoldActivationConfig { MinPlayerLevel = 0 },
                Schedule = new ChefsGoldScheduleConfig { StartDayOfWeek = 1, EndDayOfWeek = 1 },
                Steps = [new ChefsGoldStepConfig { StepId = 1, LevelsRequired = 1, RewardCoins = 500 }],
            },
        },
    };

    // In the lobby with the chef's gold button up, its own queue done and nothing over the lobby.
    private WindowManager BootToQuietLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // With the popups, as a player has them: the gear's settings window among them.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        var pass = RunningPass();
        _h.BootReturning(configure: e => e.Table.Replace("ChefsGoldManager", new InstallEntry("ChefsGoldManager", _ => pass)));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 600), "the visit's queue did not end");
        // The lobby's offers may still come up a moment later: close them until the lobby stays alone.
        for (int i = 0; i < 20 && (windows.CountOpened > 1 || !Right.IsActiveInput); i++)
        {
            if (windows.CountOpened > 1) windows.Close(windows.Stack[^1]);
            _h.Advance(0.5);
        }
        Assert.Equal(1, windows.CountOpened);
        Assert.True(Right.IsActiveInput, "the columns did not come back once the lobby was alone");
        Assert.True(Chefs.HudView!.SceneObject.ActiveInHierarchy, "the chef's gold button is not up");
        return windows;
    }

    private HudManager Huds => Get<HudManager>();
    private RightCenterHolderHudMediator Right => Huds.GetHud<RightCenterHolderHudMediator>()!;
    private LeftHolderHudMediator Left => Huds.GetHud<LeftHolderHudMediator>()!;
    private ChefsGoldHudMediator Chefs => Huds.GetHud<ChefsGoldHudMediator>()!;
    private MoveableBehaviour RightPart => Right.HudView!.MoveableObjects[0];

    [Fact]
    public void A_popup_over_the_lobby_slides_the_columns_out_fading_them_when_the_first_part_is_out_and_its_close_brings_them_back()
    {
        var windows = BootToQuietLobby();
        var part = RightPart;
        var top = Huds.GetHud<LeftTopHolderHudMediator>()!.HudView!.MoveableObjects[0];
        Assert.Equal(new Vector3(800f, 0f, 0f), part.EndPosition - part.StartPosition);
        Assert.Equal(new Vector3(-800f, 0f, 0f), Left.HudView!.MoveableObjects[0].EndPosition - Left.HudView.MoveableObjects[0].StartPosition);
        // Slid off upwards: the top holders leave over the top bar.
        Assert.Equal(new Vector3(0f, 1000f, 0f), top.EndPosition - top.StartPosition);

        RealWindowShots.Save(_h, "lobby-huds-holders");

        windows.Open(WindowPopUp.ChefsGoldPopup);
        Assert.False(Right.IsActiveInput);
        // Just started, while the popup is still popping in. The real window's frames take real time:
        // the picture is taken with every tween held where it is.
        _h.Advance(0.04);
        _h.Host.Runtime.Tweens.TimeScale = 0f;
        RealWindowShots.Save(_h, "lobby-huds-sliding-out");
        _h.Host.Runtime.Tweens.TimeScale = 1f;
        _h.Advance(0.06);
        // Half-way: still seen, part of the way out.
        Assert.InRange(part.Transform.LocalPosition.X, part.StartPosition.X + 200f, part.EndPosition.X - 200f);
        Assert.Equal(1f, Right.AlphaGroup!.Alpha);
        _h.Advance(0.15);
        Assert.Equal(part.EndPosition, part.Transform.LocalPosition);
        Assert.Equal(0f, Right.AlphaGroup.Alpha);
        Assert.Equal(top.EndPosition, top.Transform.LocalPosition);

        // Already out: a second loss of input starts nothing and brings nothing back.
        Right.OnSetInput(false);
        Assert.Equal((part.EndPosition, 0f, 0), (part.Transform.LocalPosition, Right.AlphaGroup.Alpha, _h.Host.Runtime.Tweens.Count(part.Transform)));

        // Once the popup has popped in, closing it hands the lobby back.
        _h.Advance(0.5);
        windows.Close(WindowPopUp.ChefsGoldPopup);
        _h.Advance(1.0);
        Assert.True(Right.IsActiveInput, string.Join(",", windows.Stack.Select(w => w.Type)));
        Assert.Equal((part.StartPosition, 1f), (part.Transform.LocalPosition, Right.AlphaGroup.Alpha));
        Assert.Equal(top.StartPosition, top.Transform.LocalPosition);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void In_fast_play_the_parts_jump_to_their_places_and_the_hud_stays_opaque()
    {
        var windows = BootToQuietLobby();
        var part = RightPart;
        _h.Host.Runtime.Time.TimeScale = 2f;

        windows.Open(WindowPopUp.ChefsGoldPopup);
        Assert.Equal((part.EndPosition, 1f, 0), (part.Transform.LocalPosition, Right.AlphaGroup!.Alpha, _h.Host.Runtime.Tweens.Count(part.Transform)));
        _h.Advance(0.5);
        Assert.Equal(1f, Right.AlphaGroup.Alpha);

        Right.OnSetInput(true);
        Assert.Equal(part.StartPosition, part.Transform.LocalPosition);
    }

    [Fact]
    public void A_child_of_a_holder_never_slides_by_itself_and_so_never_fades()
    {
        var windows = BootToQuietLobby();
        var chefs = Chefs.HudView!;
        var places = chefs.MoveableObjects.Select(p => p.Transform.LocalPosition).ToArray();
        Assert.All(chefs.MoveableObjects, p => Assert.False(p.Enabled));
        Assert.Same(Right.ChildrenParent, chefs.SceneObject.Parent);

        windows.Open(WindowPopUp.ChefsGoldPopup);
        _h.Advance(0.5);
        Assert.False(Chefs.IsActiveInput);
        Assert.Equal(places, chefs.MoveableObjects.Select(p => p.Transform.LocalPosition).ToArray());
        // Its first part never left, so nothing turned it invisible; the holder's fade hides it.
        Assert.Equal(1f, Chefs.AlphaGroup!.Alpha);
        Assert.Equal(0f, Right.AlphaGroup!.Alpha);
    }

    public static TheoryData<LobbyPosition, Type> Slots => new()
    {
        { LobbyPosition.PM, typeof(LeftHolderHudMediator) },
        { LobbyPosition.PD, typeof(LeftBottomHolderHudMediator) },
        { LobbyPosition.E3, typeof(BottomCenterHolderHudMediator) },
        { LobbyPosition.E1, typeof(RightCenterHolderHudMediator) },
        // No holder of its own: the right-centre column serves it.
        { LobbyPosition.E2, typeof(RightCenterHolderHudMediator) },
        { LobbyPosition.E4, typeof(RightBottomHolderHudMediator) },
        { LobbyPosition.IAM, typeof(RightTopHolderHudMediator) },
        { LobbyPosition.TL, typeof(LeftTopHolderHudMediator) },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_lobby_shows_a_holder_for_every_slot(LobbyPosition position, Type holder)
    {
        BootToQuietLobby();
        Assert.IsType(holder, Huds.GetContainer(position));
    }

    [Fact]
    public void A_holder_gives_back_only_its_own_children_and_an_adopted_child_is_laid_out_at_once()
    {
        BootToQuietLobby();
        var chefs = Chefs.HudView!;

        Left.RemoveChild(chefs);
        Assert.Same(Right.ChildrenParent, chefs.SceneObject.Parent);

        Left.AddChild(chefs, true);
        Assert.Same(Left.ChildrenParent, chefs.SceneObject.Parent);
        // The column lays it out at once, right under the world-map button at its top (the ads deals are not running).
        var layout = Left.HudView!.LayoutGroup!;
        float top = layout.RectTransform.Rect.Max.Y;
        var map = Huds.GetHud<Velmora.Lobby.Huds.GlobalMaps.GlobalMapsHudMediator>()!.HudView!.SceneObject.Transform;
        float mapHeight = Velmora.Lobby.Huds.Buttons.LobbyButtonFace.kSize.Y;
        Assert.Equal(top - mapHeight / 2f, map.LocalPosition.Y, 1f);
        Assert.Equal(top - mapHeight - layout.Spacing - ChefsGoldHudView.kSize.Y / 2f, chefs.SceneObject.Transform.LocalPosition.Y, 1f);

        Left.RemoveChild(chefs);
        Assert.Same(Left.HudView.SceneObject.Parent, chefs.SceneObject.Parent);
        Assert.All(chefs.MoveableObjects, p => Assert.False(p.Enabled));
    }

    [Fact]
    public void Closing_the_lobby_hides_every_holder_and_its_children_and_empties_the_hud_menu()
    {
        var windows = BootToQuietLobby();
        // Tutorials reach every lobby HUD through this list.
        var menu = Get<UILinkManager>().GetList(UILinkKey.HudMenu);
        Assert.Equal(7, menu.OfType<HolderHudView>().Distinct().Count());
        Assert.Contains(Chefs.HudView!, menu);
        windows.Close(WindowPopUp.LobbyWindow);
        _h.Advance(1.0);
        Assert.DoesNotContain(Huds.Additional, h => h is ILobbyContainer || h is ChefsGoldHudMediator);
        Assert.Empty(Get<UILinkManager>().GetList(UILinkKey.HudMenu));
    }
}
