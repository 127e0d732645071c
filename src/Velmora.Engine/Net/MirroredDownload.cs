namespace Velmora.Engine.Net;

/// <summary>
/// Fetches one resource from a list of hosts in order: the next host is asked only when the
/// previous one gave no bytes (error status, transport failure, time-out or an empty body).
/// A host that answers with content, even broken content, ends the search.
/// </summary>
public static class MirroredDownload
{
    public static async Task<MirroredResult> GetFirstAsync(IHttpGetClient client, IReadOnlyList<Uri> addresses,
        TimeSpan? timeout = null, CancellationToken cancellationToken = default)
    {
        var failures = new List<string>();
        foreach (var address in addresses)
        {
            var response = await client.GetAsync(new HttpGetRequest(address) { Timeout = timeout }, cancellationToken)
                .ConfigureAwait(false);
            if (response.IsSuccess && response.Body.Length > 0)
                return new MirroredResult(response.Body, address, failures);
            failures.Add(address + ": " + (response.Error ?? "empty body"));
        }
        return new MirroredResult(null, null, failures);
    }
}
