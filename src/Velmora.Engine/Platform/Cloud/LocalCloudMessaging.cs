using System.Security.Cryptography;
using Velmora.Engine.Platform.Social;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// Messaging on the desktop: a random registration token kept in the credential store (it
/// addresses this install, so it is not left in plain data files); messages are injected by tests or the debug console.
/// </summary>
public sealed class LocalCloudMessaging : ICloudMessaging
{
    private const string kTokenKey = "messaging_token";
    private readonly PlatformContext _context;
    private readonly ICredentialStore _credentials;

    public LocalCloudMessaging(PlatformContext context, ICredentialStore credentials)
    {
        _context = context;
        _credentials = credentials;
    }

    public string? Token { get; private set; }

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void Start()
    {
        if (Token == null)
        {
            Token = _credentials.Get(kTokenKey) ?? "";
            if (Token.Length == 0)
            {
                Token = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();
                _credentials.Set(kTokenKey, Token);
            }
        }
        string token = Token;
        _context.Callbacks.Post(() => TokenReceived?.Invoke(token));
    }

    /// <summary>Delivers a message as if it had been pushed; any thread.</summary>
    public void Deliver(string message) => _context.Callbacks.Post(() => MessageReceived?.Invoke(message));
}
