using System.Text.Json;
using Velmora.Core;
using Velmora.Data.Save;
using Velmora.Engine.Platform;

namespace Velmora.Popups.RateUs;

/// <summary>
/// Writes feedback records under the feedback node of the realtime database and reports whether the write
/// finished within the time-out, so the game never claims a write that did not happen.
/// </summary>
public sealed class FeedbackSender
{
    public static readonly TimeSpan kDefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly IRealtimeDatabase? _database;
    private readonly IDeviceInfo? _device;
    private readonly TimeProvider _clock;
    private readonly TimeSpan _timeout;

    /// <param name="database">The realtime database; without one (no platform) every send fails.</param>
    /// <param name="device">What the record says about the device and the build.</param>
    public FeedbackSender(IRealtimeDatabase? database, IDeviceInfo? device, TimeProvider? clock = null, TimeSpan? timeout = null)
    {
        _database = database;
        _device = device;
        _clock = clock ?? TimeProvider.System;
        _timeout = timeout ?? kDefaultTimeout;
    }

    /// <summary>A new record of the player's text, with a fresh id and the local time.</summary>
    public FeedbackData Create(string userId, int userLevel, string text) =>
        new(Guid.NewGuid().ToString("D"), _clock.GetLocalNow().DateTime, userId, _device?.DeviceName ?? "", _device?.ApplicationVersion ?? "",
            _device?.Platform ?? Environment.OSVersion.Platform.ToString(), userLevel, text);

    public static string PathOf(FeedbackData data) => DatabaseProxy.GetFeedbacksReference(data.Id);

    public async Task<bool> SendAsync(FeedbackData data)
    {
        try
        {
            if (_database == null) throw new InvalidOperationException("No realtime database");
            var text = JsonSerializer.Serialize(data);
            await _database.SetValueAsync(PathOf(data), text).WaitAsync(_timeout, _clock);
            Log.Info(Channel.Firebase, "Feedback sent to database successfully");
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Firebase, e);
            Log.Error(Channel.Firebase, "Failed to send feedback to database, falling back to email");
            return false;
        }
    }
}
