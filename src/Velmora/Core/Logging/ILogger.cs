namespace Velmora.Core.Logging;

/// <summary>A message object that renders itself into a log line.</summary>
public interface ILogger
{
    string GetLog(DateTime time);
}
