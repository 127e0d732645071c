namespace Velmora.LiveOps.DailyAchievements;

/// <summary>Lives asked from and sent to other players, which the two lives achievements count.</summary>
public interface ILifeSharing
{
    event Action? ASK_FOR_LIVES;

    event Action? SEND_LIFE;
}
