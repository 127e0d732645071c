using System.Numerics;
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Resources;
using Velmora.Engine.Templates;

namespace Velmora.Lobby.Window;

/// <summary>
/// The lobby window's background: the current level's restaurant's, stepping back to earlier
/// restaurants while it is missing, loaded again when the restaurant's download completes. Without
/// any the window keeps the general lobby picture. Also keeps the player's avatar and name at hand.
/// </summary>
public sealed class LobbyBackgroundLoader
{
    /// <summary>Where the avatar pictures are, by the profile's icon name.</summary>
    public const string kAvatarSpritePath = "Sprites/Avatars/{0}";

    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private RestaurantDownloadManager _restaurantDownloadManager = null!;
    [Inject] private AsyncResourceFromBundleLoader _bundleLoader = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private UserManager _userManager = null!;

    private LobbyWindowView? _view;
    private LobbyWindowModel? _windowModel;
    private PrefabResult? _backgroundResult;

    /// <summary>The model of the shown background, while the window is up.</summary>
    public LobbyWindowModel? Model => _windowModel;

    public void Show(LobbyWindowView view)
    {
        if (_view != null) Hide();
        _view = view;
        StartLoading();
        _playerProfileManager.CHANGE_PLAYER_INFO += OnPlayerInfoChanged;
        // The current restaurant's bundle comes in behind the lobby; its background shows once it has.
        _restaurantDownloadManager.GetRestaurant();
        _restaurantDownloadManager.DOWNLOAD_COMPLETED += StartLoading;
    }

    public void Hide()
    {
        if (_view == null) return;
        _playerProfileManager.CHANGE_PLAYER_INFO -= OnPlayerInfoChanged;
        _restaurantDownloadManager.DOWNLOAD_COMPLETED -= StartLoading;
        _windowModel = null;
        // The picture stays held while the window is away: every level ends back in the lobby, and a released one is
        // swept as the level starts and decoded again on the way back (a full-screen picture, the largest cost of a
        // return). A different background taking its place releases it.
        _view = null;
    }

    public void StartLoading()
    {
        if (_view == null) return;
        var order = _gameConfig.RestaurantTypes;
        if (order.Length == 0) return;
        var (type, asset) = LobbyBackgroundPicker.Pick(_userManager.LevelInfo.Type, order[0], PreviousRestaurant, IsBackgroundAvailable, LoadBackground);
        if (asset == null) return;
        // A composed background has a still form under the restaurant's sprites: that is what the window shows.
        var result = _prefabManager.Get(asset is ObjectTemplate ? LobbyBackgroundTemplate.SpritePathOf(type) : LobbyBackgroundTemplate.PathOf(type), true);
        var sprite = result.Asset switch
        {
            Sprite picture => picture,
            Texture texture => new Sprite(texture.Name, texture, null, new Vector2(0.5f, 0.5f)),
            _ => null,
        };
        if (sprite == null) return;
        // Held while shown, so no sweep of unused assets takes the picture from under the window.
        if (result != _backgroundResult)
        {
            _backgroundResult?.ReleaseAsset();
            result.RetainAsset();
            _backgroundResult = result;
        }
        _windowModel = new LobbyWindowModel { BackImage = sprite, IsUsingImage = true };
        FillPlayer(_windowModel);
        _view.Model = _windowModel;
    }

    // The restaurant of the level just before the restaurant's first level.
    private RestaurantType? PreviousRestaurant(RestaurantType type)
    {
        int index = _gameConfig.GetFirstLevelForRestaurantType(type).Index - 1;
        return index < 0 || index >= _gameConfig.LevelsCount ? null : _gameConfig.GetLevel(index).Type;
    }

    // Built in (no bundle holds it) or in a bundle already cached.
    private bool IsBackgroundAvailable(RestaurantType type)
    {
        var bundle = _bundleLoader.GetBundleNameByPrefab(LobbyBackgroundTemplate.PathOf(type));
        return !_bundleLoader.IsInBundles(bundle) || _bundleLoader.IsCached(bundle);
    }

    // A background nothing provides is missing without a load, so its absence logs no error.
    private object? LoadBackground(RestaurantType type)
    {
        string path = LobbyBackgroundTemplate.PathOf(type);
        bool known = _view?.SceneObject.Runtime?.Templates.Contains(path) == true || _bundleLoader.GetBundleNameByPrefab(path) != null;
        return known ? _prefabManager.Get(path, true).Asset : null;
    }

    private void FillPlayer(LobbyWindowModel model)
    {
        model.PlayerName = _playerProfileManager.GetPlayerName();
        string icon = _playerProfileManager.GetIconName() ?? PlayerProfileManager.kDefaultAvatar;
        model.PlayerAvatar = _view?.SceneObject.Runtime?.Resources.TryLoadSprite(string.Format(kAvatarSpritePath, icon), out var avatar) == true ? avatar : null;
    }

    private void OnPlayerInfoChanged()
    {
        if (_windowModel == null) return;
        FillPlayer(_windowModel);
        _windowModel.SetChanged();
        _view?.OnModelChanged(_windowModel);
    }
}
