namespace Velmora.Popups.RateUs;

/// <summary>
/// One player's feedback as stored in the realtime database. The player is named by the save record's id
/// only: the account key is a credential and stays out of a record other people read.
/// </summary>
public sealed record FeedbackData(string Id, DateTime Date, string UserId, string DeviceName, string AppVersion, string Platform,
    int UserLevel, string FeedbackText);
