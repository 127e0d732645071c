using Velmora.Boot;

namespace Velmora.Tests.Boot;

/// <summary>The start's warm-up of the save's JSON code only helps while every kind it lists still goes through the save's reader.</summary>
public sealed class SaveJsonWarmUpTests
{
    [Fact]
    public void Every_listed_record_is_written_empty_and_read_back_without_a_fault()
    {
        var failures = SaveJsonWarmUp.kRecords.Select(SaveJsonWarmUp.TryWarm).OfType<string>().ToList();

        Assert.Empty(failures);
        Assert.Equal(SaveJsonWarmUp.kRecords.Length, SaveJsonWarmUp.kRecords.Distinct().Count());
    }

    [Fact]
    public void Every_listed_document_reads_from_an_empty_object_without_a_fault()
    {
        Assert.Empty(SaveJsonWarmUp.kDocuments.Select(SaveJsonWarmUp.TryWarmDocument).OfType<string>());
    }
}
