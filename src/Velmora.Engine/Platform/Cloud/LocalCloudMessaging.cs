using System.Security.Cryptography;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>Messaging on the desktop: a persisted random token; messages are injected by tests or the debug console.</summary>
public sealed class LocalCloudMessaging : ICloudMessaging
{
    private readonly PlatformContext _context;
    private readonly string _file;

    public LocalCloudMessaging(PlatformContext context)
    {
        _context = context;
        _file = Path.Combine(context.ServiceFolder("cloud"), "messaging_token.txt");
    }

    public string? Token { get; private set; }

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void Start()
    {
        if (Token == null)
        {
            Token = File.Exists(_file) ? File.ReadAllText(_file).Trim() : "";
            if (Token.Length == 0)
            {
                Token = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();
                PlatformFiles.WriteAtomic(_file, Token);
            }
        }
        string token = Token;
        _context.Callbacks.Post(() => TokenReceived?.Invoke(token));
    }

    /// <summary>Delivers a message as if it had been pushed; any thread.</summary>
    public void Deliver(string message) => _context.Callbacks.Post(() => MessageReceived?.Invoke(message));
}
