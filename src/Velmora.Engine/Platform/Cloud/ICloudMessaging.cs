namespace Velmora.Engine.Platform.Cloud;

/// <summary>Push messaging: a registration token and incoming messages, raised on the main thread.</summary>
public interface ICloudMessaging
{
    string? Token { get; }

    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;

    /// <summary>Starts messaging; the token arrives through <see cref="TokenReceived"/>.</summary>
    void Start();
}
