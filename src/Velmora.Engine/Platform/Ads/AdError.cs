namespace Velmora.Engine.Platform.Ads;

/// <summary>Why a load failed; codes follow the usual mediation numbering (204 is no fill).</summary>
public sealed record AdError(int Code, string Message)
{
    public const int kNoFill = 204;
    public const int kNetworkError = -1009;
    public const int kNotInitialized = -5601;
}
