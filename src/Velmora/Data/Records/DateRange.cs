namespace Velmora.Data.Records;

/// <summary>A half-open span of time [Start, End).</summary>
public record struct DateRange(DateTime Start, DateTime End);
