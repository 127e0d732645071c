namespace Velmora.Engine.Platform.Notifications;

/// <summary>A scheduled notification; a new one with the same id replaces the pending one.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime,
    string SmallIcon = "", string LargeIcon = "");
