using Velmora.Core.Injection;
using Velmora.Services.Login;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>Being signed in to the social network: one at start when already signed in, one per sign-in.</summary>
public sealed class LoginFacebookDailyTask : SavingDailyAchievementsTask
{
    [Inject] private FacebookManager _facebookManager = null!;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Lobby;

    public override void Initialize()
    {
        if (_facebookManager.IsLoggedIn) AddProgress(1);
        _facebookManager.LOGIN += OnLogin;
    }

    public override void Dispose() => _facebookManager.LOGIN -= OnLogin;

    private void OnLogin() => AddProgress(1);
}
