namespace Velmora.Engine.Platform.Consent;

/// <summary>The privacy consent form: asks once, remembers the answer.</summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }

    /// <summary>Shows the form when no answer is stored; the answer arrives on the main thread.</summary>
    void Request(Action<ConsentStatus> onAnswer);

    /// <summary>Forgets the stored answer (settings "privacy" button), so the form shows again.</summary>
    void Reset();
}
