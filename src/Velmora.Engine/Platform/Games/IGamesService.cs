namespace Velmora.Engine.Platform.Games;

/// <summary>The games service: sign-in, achievements and saved games. Callbacks arrive on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void AuthenticateSilently(Action<SignInStatus> callback);

    void AuthenticateManually(Action<SignInStatus> callback);

    /// <summary>Progress in percent; 100 unlocks.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> callback);

    void RevealAchievement(string achievementId, Action<bool> callback);

    void ShowAchievementsUI();

    void SaveGame(string name, byte[] data, string description, TimeSpan playedTime, Action<SavedGameStatus> callback);

    void LoadGame(string name, Action<SavedGameStatus, byte[]?> callback);

    void GetMetadata(string name, Action<SavedGameStatus, SavedGameMetadata?> callback);

    void DeleteGame(string name, Action<SavedGameStatus> callback);
}
