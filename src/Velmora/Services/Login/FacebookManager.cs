/*
 * Runs the social network's login and logout as chains of callbacks. Login initializes the network
 * if needed, asks for the required permissions unless a session exists, stores the account model,
 * then fetches the profile; OnProfile saves the user id and raises LOGEDIN_SUCCESSFULLY. The steps
 * share _model, which CreateModel fills before the profile request goes out. Run wraps the
 * operations and most callbacks, while OnProfile catches its own failures, and LoginManager
 * listens to the outcome events and passes them on.
 */
using System.Text.Json.Nodes;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Social;
using Velmora.Services.Analytics;
using Velmora.Services.Notifications;

namespace Velmora.Services.Login;

/// <summary>
/// The social-network login: obtains the player's identity (user id and name) from the network and keeps it
/// in a small saved model. Linking the progress to the account is left to the windows that hear the success.
/// Nothing talks to the network until the player asks to log in or out; every failure ends in
/// <see cref="ERROR_OCCURE"/>, with the hint's text key in <see cref="LastErrorKey"/>.
/// </summary>
public sealed class FacebookManager : Manager
{
    public const string kLocalizationKeyPermissionRequired = "permission_required";
    public const string kLocalizationKeySomethingWentWrong = "something_went_wrong";
    public const string kProfileQuery = "me?fields=picture, first_name, last_name";

    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private NotificationHintManager _notificationHintManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    /// <summary>
    /// Null on a platform without the network; Login and InitAndLogout then end in the error event,
    /// and HasNetwork lets callers check first.
    /// </summary>
    private readonly ISocialNetwork? _sdk;
    private readonly string[] _accessTokenRequiredPermissions;
    private FacebookManagerModel? _model;

    public FacebookManager(ISocialNetwork? sdk)
    {
        _sdk = sdk;
        _accessTokenRequiredPermissions = ["public_profile"];
    }

    public event Action<LoginFacebookUserData>? LOGEDIN_SUCCESSFULLY;
    public event Action? LOGEDOUT;
    public event Action? ERROR_OCCURE;
    /// <summary>
    /// Raised through FireLogin, which LoginManager calls before it passes the success on to its
    /// own listeners.
    /// </summary>
    public event Action? LOGIN;

    /// <summary>The text key of the last failure's hint.</summary>
    public string? LastErrorKey { get; private set; }

    public bool HasNetwork => _sdk != null;

    /// <summary>Whether the saved authorization type is the social network.</summary>
    public bool IsLoggedIn => Guarded(() => _playerProfileManager.GetUserAuthorizationMethod() == LoginAppType.Facebook);

    /// <summary>
    /// Asks the network itself, whereas IsLoggedIn reads the saved authorization type, so the two
    /// can differ, for instance before the network is initialized.
    /// </summary>
    public bool IsSDKInitializedAndLoggedIn => Guarded(() => _sdk is { IsInitialized: true, IsLoggedIn: true });

    public FacebookManagerModel? Model => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _model = LoadModel();
    }

    /// <summary>
    /// Drops every subscriber, so an answer that arrives from the network afterwards reaches nobody
    /// through these events.
    /// </summary>
    public override void Dispose()
    {
        LOGEDIN_SUCCESSFULLY = null;
        LOGEDOUT = null;
        ERROR_OCCURE = null;
        LOGIN = null;
    }

    public const string kLoginEvent = "login";

    /// <summary>Raises <see cref="LOGIN"/> and reports the login to the analytics.</summary>
    public void FireLogin()
    {
        LOGIN?.Invoke();
        _analyticManager.EventLogin();
    }

    public void Login()
    {
        Run(() =>
        {
            // Thrown inside Run, so the caller sees no exception: it is logged and becomes
            // ERROR_OCCURE with the something_went_wrong key.
            if (_sdk == null) throw new InvalidOperationException("No social network on this platform");
            if (_sdk.IsInitialized)
            {
                _sdk.ActivateApp();
                AfterInitialization();
            }
            else _sdk.Initialize(() => Run(AfterInitialization), _ => Run(RefusedPermission));
        });
    }

    /// <summary>
    /// The network has to be initialized before it can log out, so a logout early in a run may
    /// initialize it first.
    /// </summary>
    public void InitAndLogout()
    {
        Run(() =>
        {
            if (_sdk == null) throw new InvalidOperationException("No social network on this platform");
            if (_sdk.IsInitialized)
            {
                _sdk.ActivateApp();
                LogoutNow();
            }
            else _sdk.Initialize(() => Run(LogoutNow), _ => ERROR_OCCURE?.Invoke());
        });
    }

    private void AfterInitialization()
    {
        // An existing session needs no permission dialog and goes straight to the profile.
        if (_sdk!.IsLoggedIn)
        {
            CreateModel();
            FetchProfile();
            return;
        }
        _sdk.LogInWithReadPermissions(_accessTokenRequiredPermissions, result => Run(() =>
        {
            // A login without error is not enough: every required permission must be among those
            // granted. If the player signs in but withholds public_profile, the flow ends as a
            // refusal.
            if (!result.Cancelled && result.Error == null && _accessTokenRequiredPermissions.All(result.GrantedPermissions.Contains))
            {
                CreateModel();
                FetchProfile();
            }
            else RefusedPermission();
        }));
    }

    /// <summary>
    /// Starts from the saved model, so the earlier user id stays until OnProfile replaces it. The
    /// token is set on the object in memory only; SaveModel writes the copy made by ForSave, which
    /// leaves it out.
    /// </summary>
    private void CreateModel()
    {
        _model = LoadModel();
        _model.AccessToken = _sdk!.AccessToken ?? "";
        SaveModel();
    }

    private void FetchProfile() => _sdk!.GraphRequest(kProfileQuery, OnProfile);

    private void OnProfile(SocialGraphResult result)
    {
        // A request can fail without throwing, so the answer is checked before it is parsed.
        if (!string.IsNullOrEmpty(result.Error) || result.Cancelled)
        {
            FailedFetch();
            return;
        }
        LoginFacebookUserData data;
        try
        {
            // An answer that is not a JSON object throws here or at AsObject, and the catch below
            // turns it into a failed fetch.
            var json = JsonNode.Parse(result.RawResult)!.AsObject();
            string name = string.Format("{0} {1}", Text(json["first_name"]), Text(json["last_name"]));
            string id = Text(json["id"]);
            // The id becomes the account key, so an empty one is refused before the model or the
            // login flag is saved.
            if (id.Length == 0) throw new FormatException("The profile carries no id");
            if (_model == null) CreateModel();
            _model!.Id = id;
            SaveModel();
            if (_dataManager.LoadInt(DataType.DoesFBLoginWasExecuted) == 0) _dataManager.SaveInt(DataType.DoesFBLoginWasExecuted, 1);
            data = new LoginFacebookUserData(id, name);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Facebook, e);
            FailedFetch();
            return;
        }
        // Raised outside the try, so an exception in a subscriber is not reported as a failed
        // profile request.
        LOGEDIN_SUCCESSFULLY?.Invoke(data);
    }

    /// <summary>
    /// Gives "" for a missing or null field, the plain text of a JSON string, and the JSON text of
    /// anything else, so an id sent as the number 42 becomes "42".
    /// </summary>
    private static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue<string>(out var s) => s,
        _ => node.ToJsonString(),
    };

    /// <summary>
    /// LOGEDOUT comes last, so its listeners find the network, the profile and the token already
    /// cleared. If an earlier step throws, Run raises ERROR_OCCURE instead.
    /// </summary>
    private void LogoutNow()
    {
        _sdk!.LogOut();
        _playerProfileManager.Logout();
        if (_model != null) _model.AccessToken = "";
        LOGEDOUT?.Invoke();
    }

    private void RefusedPermission() => Hint(kLocalizationKeyPermissionRequired, "Permission required");

    private void FailedFetch() => Hint(kLocalizationKeySomethingWentWrong, "Something went wrong");

    private void Hint(string key, string logLine)
    {
        string text = _localizationManager.Get(key);
        Log.Info(Channel.Debug, logLine);
        // Must be set before ERROR_OCCURE, because LoginManager reads it inside its handler to
        // choose the message.
        LastErrorKey = key;
        _notificationHintManager.ShowNotification(text, text);
        ERROR_OCCURE?.Invoke();
    }

    private FacebookManagerModel LoadModel() => _dataManager.Load<FacebookManagerModel>(DataType.FacebookManagerModel);

    private void SaveModel() => _dataManager.Save(DataType.FacebookManagerModel, _model!.ForSave());

    // Every operation and network answer: an exception is logged and ends the flow in an error.
    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Facebook, e);
            LastErrorKey = kLocalizationKeySomethingWentWrong;
            ERROR_OCCURE?.Invoke();
        }
    }

    /// <summary>
    /// A read that throws counts as false, so the login checks stay usable in conditions. It also
    /// raises ERROR_OCCURE, so merely reading such a property can notify listeners.
    /// </summary>
    private bool Guarded(Func<bool> read)
    {
        try
        {
            return read();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Facebook, e);
            ERROR_OCCURE?.Invoke();
            return false;
        }
    }
}
