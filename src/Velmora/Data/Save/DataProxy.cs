using System.Text.Json;
using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>One pending database read; <see cref="SUCCESS"/> tells, on the main thread, whether a value exists.</summary>
public class DataProxy
{
    private string? _text;
    private bool _isLoaded;

    public event Action<bool>? SUCCESS;

    public Task Task { get; private set; } = Task.CompletedTask;

    internal static DataProxy Start(Task<string?> read)
    {
        var proxy = new DataProxy();
        proxy.Task = proxy.CompleteAsync(read);
        return proxy;
    }

    public void FireSuccess(bool exists) => SUCCESS?.Invoke(exists);

    public virtual List<string> GetIds() => new();

    public virtual T? TryToGetData<T>(out bool isExists)
    {
        if (!_isLoaded) throw new InvalidOperationException("Data not loaded yet");
        isExists = !string.IsNullOrEmpty(_text);
        if (!isExists) return default;
        try
        {
            return DataManager.Deserialize<T>(_text!);
        }
        catch (JsonException e)
        {
            Log.Exception(Channel.Firebase, e);
            isExists = false;
            return default;
        }
    }

    // The await returns through the caller's context, so SUCCESS is raised on the main thread.
    private async Task CompleteAsync(Task<string?> read)
    {
        // Never raise inside the call that started the read: the caller subscribes after it returns.
        await Task.Yield();
        try
        {
            _text = await read;
        }
        catch (Exception e)
        {
            Log.Error(Channel.Firebase, e.Message);
            _text = null;
        }
        _isLoaded = true;
        FireSuccess(!string.IsNullOrEmpty(_text));
    }
}
