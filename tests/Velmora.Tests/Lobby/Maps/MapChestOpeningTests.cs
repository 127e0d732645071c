using System.Numerics;
using Velmora.Lobby.Maps.Actions;
using Velmora.UI.Input;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>Opening a full chest on the map, played through on the running lobby with the clock.</summary>
[Collection(RealWindowShots.kName)]
public sealed class MapChestOpeningTests
{
    public static TheoryData<int, bool> Cases => new()
    {
        // Chest index; whether the chest opens a new restaurant (FastFood after SteakHouse).
        { 4, true },
        { 3, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_full_chest_moves_the_player_on_and_a_new_restaurant_gets_fireworks_and_its_popup_instead_of_the_level_start(int chestIndex, bool newRestaurant)
    {
        using var f = new CountryMapFixture(chestIndex);
        // Both key levels (1 and 2) and the level before the chest are won.
        f.StandOn(chestIndex - 1, completed: true);
        f.Open();
        f.H.Advance(1.0);
        var chest = f.Point(chestIndex);
        var body = chest.BodySprite!;
        var rewards = new List<string>();
        f.Get<Velmora.Services.Analytics.AnalyticManager>().ITEM_ACTION += (type, name, entities) =>
            rewards.Add(type + " " + name + " " + string.Join(",", entities ?? []));

        Assert.True(f.Get<InputManager>().EmulateClick(new Vector2(body.Transform.Position.X, body.Transform.Position.Y)));
        // The chest's gems are reported as a reward the moment it opens.
        Assert.Equal(["Reward_Ingame UNLOCK_CHEST_ON_MAP Gems x" + f.Point(chestIndex).LevelInfo.CountGemsUnlocksChest], rewards);

        Assert.Equal(chestIndex, f.User.GetLevelIndex());
        Assert.NotNull(f.Module!.ChestAction);
        // The level start waits behind the chest sequence only when the player stays in the restaurant.
        Assert.Equal(newRestaurant ? 1 : 2, f.Lobby.Count);
        // Until the map is rebuilt no point takes a tap.
        Assert.DoesNotContain(f.Objects.MapPointModels.Keys, r => f.Get<InputManager>().EmulateClick(new Vector2(r.Transform.Position.X, r.Transform.Position.Y)));

        bool fireworks = false, levelStart = false, newRestaurantPopup;
        for (int i = 0; i < 160 && f.Lobby.Count > 0; i++)
        {
            f.H.Advance(0.25);
            if (!fireworks && f.Module.MapView!.FireworksGo!.ActiveSelf && RealWindowShots.Folder != null)
            {
                // For the picture only: the fixture's camera shows the map and the lobby window frames it.
                f.Camera.Role = Velmora.Engine.Rendering.RenderRole.Main;
                f.Camera.Transform.Position = new Vector3(body.Transform.Position.X, 0f, f.Camera.Transform.Position.Z);
                (f.Windows.Stack[0] as Velmora.Lobby.Window.LobbyWindowMediator)?.View?.SetMapLook(true);
                RealWindowShots.Save(f.H, "country-map-chest-opening-" + chestIndex);
            }
            fireworks |= f.Module.MapView!.FireworksGo!.ActiveSelf;
            levelStart |= f.Windows.IsOpen(WindowPopUp.LevelStartPopup);
            // The player closes whatever the sequence shows.
            if (f.Windows.Stack.LastOrDefault() is { } top && top.Type != WindowPopUp.LobbyWindow) f.Windows.Close(top);
        }
        Assert.Equal(0, f.Lobby.Count);
        Assert.Equal(newRestaurant, fireworks);
        // The lobby of this fixture builds no popups: the asked window is what counts.
        newRestaurantPopup = f.H.Lines.Any(l => l.Contains("Open NewRestaurantOpened"));
        Assert.Equal(newRestaurant, newRestaurantPopup);
        Assert.Equal(!newRestaurant, levelStart);
        // The rebuilt map shows the player's new place and takes taps again; the sequence let go of the input.
        Assert.Equal(Velmora.Lobby.Maps.Country.MapPointType.Current, f.Point(chestIndex).MapPointType);
        Assert.Equal(7, f.Objects.MapPointModels.Count);
        Assert.False(f.Get<InputManager>().IsLocked(new LockUIAction(true)));
    }
}
