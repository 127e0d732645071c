namespace Velmora.Core.Contracts;

/// <summary>What the core screens need of the localization service (installed under this key).</summary>
public interface ILocalizationSource
{
    bool IsInitialized { get; }

    /// <summary>Initialized and its fonts processed.</summary>
    bool IsReady { get; }

    /// <summary>The text of the lower-cased key; the key itself when missing.</summary>
    string Get(string key);
}
