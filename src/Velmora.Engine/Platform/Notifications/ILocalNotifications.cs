namespace Velmora.Engine.Platform.Notifications;

/// <summary>Local notifications with channels and a runtime permission.</summary>
public interface ILocalNotifications
{
    bool HasPermission { get; }

    /// <summary>Asks the player; the answer arrives on the main thread.</summary>
    void RequestPermission(Action<bool> onAnswer);

    void RegisterChannel(NotificationChannelInfo channel);

    void Send(LocalNotification notification);

    void Cancel(int id);

    IReadOnlyList<LocalNotification> Scheduled { get; }
}
