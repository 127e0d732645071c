/*
 * Checks that a change of level redraws the lobby's play button and that every route to the button
 * reaches the same object. Each case finds a real level of the wanted difficulty in the config,
 * sets it as the player's level, steps one frame and reads the HUD's view. The label, the key's
 * colour and its sprite are compared first, then the references held by the lobby window and by
 * the link manager.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby.Huds.Play;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The lobby's big level button as a HUD: the level it names, the key of the level's difficulty, its links.</summary>
[Collection(RealWindowShots.kName)]
public sealed class LobbyPlayButtonHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Theory]
    [InlineData(DifficultyType.Normal, ButtonColor.Green)]
    [InlineData(DifficultyType.Hard, ButtonColor.Orange)]
    [InlineData(DifficultyType.VeryHard, ButtonColor.Red)]
    [InlineData(DifficultyType.Darkchef, ButtonColor.Purple)]
    public void A_level_change_names_the_new_level_on_the_key_of_its_difficulty(DifficultyType difficulty, ButtonColor key)
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootToLobbyOnPlatform();
        var config = Get<GameConfig>();
        // Searches from index 5 for the first level of this difficulty. First throws if the config
        // has none, so a difficulty dropped from the levels fails here and not in a later
        // assertion.
        int index = Enumerable.Range(0, config.LevelsCount).First(i => i >= 5 && config.GetLevel(i).Difficulty == difficulty);
        var hud = Get<HudManager>().GetHud<LobbyPlayButtonHudMediator>()!;

        Get<UserManager>().SetLevelIndex(index);
        _h.Step(1);

        var view = hud.HudView!;
        // The label counts from one while the index counts from zero: index 5 reads "Level 6".
        Assert.Equal("Level " + (index + 1), view.Label!.Value);
        Assert.Equal(key, view.Face!.Color);
        Assert.True(_h.Host.Runtime.Resources.TryLoadSprite(KitSprites.Button(key, ButtonSize.Large, false), out var face), "the kit has no " + key + " key");
        // The colour value alone would not prove that the picture followed it, so the sprite on
        // the face must be the very one the kit returns for that colour at large size.
        Assert.Same(face, view.Face.Face!.Sprite);
        var lobby = (LobbyWindowMediator)Get<WindowManager>().GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        // The window, the tutorials and the reward flights all find the one button.
        Assert.Same(view.BtnPlay, lobby.View!.LevelStartButton);
        var links = Get<Velmora.UI.Links.UILinkManager>();
        Assert.Same(view.BtnPlay, links.Get<Velmora.Engine.UI.Button>(Velmora.UI.Links.UILinkKey.LobbyStartLevelButton));
        Assert.Same(view.BtnPlay, links.Get<Velmora.Engine.UI.Button>(Velmora.UI.Links.UILinkKey.LobbyPlayButton));
        if (difficulty == DifficultyType.Darkchef) RealWindowShots.Save(_h, "lobby-huds-darkchef-level");
    }
}
