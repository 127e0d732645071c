namespace Velmora.Engine.Platform.Store;

/// <summary>The listener's answer to a paid purchase: consumed now, or kept until confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
