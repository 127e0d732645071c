namespace Velmora.Services.Notifications;

/// <summary>The reminders the game schedules. The value is the notification's id, the name its channel's id.</summary>
public enum NotificationChannel
{
    Lives = 0,
    DailyBonus = 1,
}
