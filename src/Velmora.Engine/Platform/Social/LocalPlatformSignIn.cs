/*
 * Signs in by publishing a login overlay and completing a task from its answer.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine.Platform.Social;

/// <summary>Account picker as an overlay; the id token is derived from the local account name so it is stable.</summary>
public sealed class LocalPlatformSignIn : IPlatformSignIn
{
    public const string kContinue = "Continue";
    public const string kCancel = "Cancel";

    private readonly PlatformContext _context;
    private readonly string _accountName;

    public LocalPlatformSignIn(PlatformContext context, string accountName)
    {
        _context = context;
        _accountName = accountName;
    }

    /// <summary>
    /// The overlay has no time-out, so the task stays pending until a button is pressed or the
    /// request is dismissed.
    /// </summary>
    public Task<PlatformAccount> SignInAsync()
    {
        var source = new TaskCompletionSource<PlatformAccount>();
        _context.Overlays.Publish(OverlayKind.Login, "Choose an account", _accountName, new[] { kContinue, kCancel }, null,
            answer =>
            {
                if (!answer.Is(kContinue))
                {
                    // Reached for Cancel and also for a dismissal, whose answer carries a null
                    // button; awaiting callers then get a TaskCanceledException.
                    source.TrySetCanceled();
                    return;
                }
                // Hashing only a fixed prefix and the name yields the same 64 hex digits on every
                // run; changing either changes the token.
                string token = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("account:" + _accountName)));
                source.TrySetResult(new PlatformAccount(token, _accountName));
            });
        return source.Task;
    }

    public void SignOut() { }
}
