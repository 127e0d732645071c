/*
 * Loads the profile or creates one from the current user id, then serves and changes it in _model.
 * Each change goes through Save, which stores the model and raises CHANGE_PLAYER_INFO, so a new
 * setter should end there too. The login type is kept under its own key, apart from the profile.
 */
using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

/// <summary>The player's name, avatar and id, and the way they logged in.</summary>
public sealed class PlayerProfileManager : IDisposable
{
    public const string kPlayer = "Player{0}";
    public const string kDefaultAvatar = "avatar0default";
    private const string kOldAvatarPrefix = "Avatar_";

    [Inject] private DataManager _dataManager = null!;

    private PlayerModel _model = new();

    public PlayerProfileManager()
    {
    }

    public PlayerProfileManager(DataManager dataManager) => _dataManager = dataManager;

    public event Action? CHANGE_PLAYER_INFO;

    public void Initialize(GameConfig? gameConfig = null)
    {
        _model = _dataManager.Load<PlayerModel>(DataType.Player, out bool found);
        if (found)
        {
            if (!string.IsNullOrEmpty(_model.PlayerAvatar) && _model.PlayerAvatar.StartsWith(kOldAvatarPrefix, StringComparison.Ordinal))
            {
                // Cuts the old prefix and saves, so "Avatar_cat" becomes "cat" and the next start
                // has nothing to cut.
                _model.PlayerAvatar = _model.PlayerAvatar[kOldAvatarPrefix.Length..];
                Save();
            }
            return;
        }
        // The id must be set before the name, because GetPlayerId derives the number from it; an
        // id that is no GUID gives Player0.
        _model.UserId = _dataManager.CurrentUserId;
        _model.PlayerName = string.Format(CultureInfo.InvariantCulture, kPlayer, _model.GetPlayerId());
        _model.PlayerAvatar = kDefaultAvatar;
        Save();
    }

    public void Dispose()
    {
    }

    public string? GetPlayerName() => _model.PlayerName;

    public string SetPlayerName(string name)
    {
        _model.PlayerName = name;
        Save();
        return name;
    }

    public string? GetIconName() => _model.PlayerAvatar;

    public void SetIconName(string name)
    {
        _model.PlayerAvatar = name;
        Save();
    }

    public string GetPlayerId() => _model.GetPlayerId().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the low 32 bits of the quotient, so large ids can turn negative: 3,000,000,000,000
    /// gives -1,294,967,296.
    /// </summary>
    public int GetIntPlayerId() => unchecked((int)(_model.GetPlayerId() / 1000));

    public LoginAppType GetUserAuthorizationMethod() => (LoginAppType)_dataManager.LoadInt(DataType.AuthorizationType);

    /// <summary>
    /// Only the stored login type changes; the profile stays.
    /// </summary>
    public void Logout() => _dataManager.SaveInt(DataType.AuthorizationType, (int)LoginAppType.Guest);

    public void Save()
    {
        _dataManager.Save(DataType.Player, _model);
        CHANGE_PLAYER_INFO?.Invoke();
    }
}
