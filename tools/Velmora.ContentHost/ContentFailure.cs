namespace Velmora.ContentHost;

/// <summary>Ways the host can be told to misbehave, so tests see the client's fallbacks.</summary>
public enum ContentFailure
{
    None = 0,
    /// <summary>Answers 404 whatever is stored.</summary>
    NotFound = 1,
    /// <summary>Answers 500.</summary>
    ServerError = 2,
    /// <summary>Reads the request and never answers, until the client gives up or the host stops.</summary>
    Hang = 3,
    /// <summary>Answers 200 with bytes that are not a valid archive.</summary>
    BrokenArchive = 4,
    /// <summary>Answers 200 with an empty body.</summary>
    EmptyBody = 5,
}
