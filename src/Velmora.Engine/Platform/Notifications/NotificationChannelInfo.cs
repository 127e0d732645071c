namespace Velmora.Engine.Platform.Notifications;

/// <summary>A notification channel as registered; importance 3 is the default level.</summary>
public sealed record NotificationChannelInfo(string Id, string Name, string Description, int Importance = 3);
