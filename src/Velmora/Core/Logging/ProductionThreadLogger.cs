namespace Velmora.Core.Logging;

/// <summary>The thread logger without information and not-implemented lines (the pre-set-up default).</summary>
public sealed class ProductionThreadLogger : ThreadLogger
{
    public ProductionThreadLogger(int logsLimit) : base(logsLimit)
    {
    }

    public override void Info(Enum? channel, object? message) { }
    public override void Info(object?[]? args) { }
    public override void NotImplementedException(string text) { }
}
