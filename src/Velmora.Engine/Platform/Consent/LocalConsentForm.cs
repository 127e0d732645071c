namespace Velmora.Engine.Platform.Consent;

/// <summary>
/// Consent form as an overlay dialog with "Accept" and "Decline". The answer persists in the
/// data folder. An unanswered form that times out counts as declined and is not stored, so it asks again.
/// </summary>
public sealed class LocalConsentForm : IConsentForm
{
    public const string kAccept = "Accept";
    public const string kDecline = "Decline";

    private readonly PlatformContext _context;
    private readonly string _file;

    public LocalConsentForm(PlatformContext context)
    {
        _context = context;
        _file = Path.Combine(context.ServiceFolder("consent"), "consent.txt");
        Status = Enum.TryParse<ConsentStatus>(Storage.BoundedFile.ReadTextOrNull(_file, Storage.FileCaps.kSettings)?.Trim(), out var s) ? s : ConsentStatus.Unknown;
    }

    public ConsentStatus Status { get; private set; }

    public double TimeoutSeconds { get; set; } = 300;

    public void Request(Action<ConsentStatus> onAnswer)
    {
        if (Status != ConsentStatus.Unknown)
        {
            var known = Status;
            _context.Callbacks.Post(() => onAnswer(known));
            return;
        }
        _context.Overlays.Publish(OverlayKind.Consent, "Your privacy",
            "We use data to measure the game and to show ads that fit you. Do you agree?",
            new[] { kAccept, kDecline }, TimeoutSeconds, answer =>
            {
                if (answer.TimedOut)
                {
                    onAnswer(ConsentStatus.Denied);
                    return;
                }
                Status = answer.Is(kAccept) ? ConsentStatus.Granted : ConsentStatus.Denied;
                PlatformFiles.WriteAtomic(_file, Status.ToString());
                onAnswer(Status);
            });
    }

    public void Reset()
    {
        Status = ConsentStatus.Unknown;
        if (File.Exists(_file)) File.Delete(_file);
    }
}
