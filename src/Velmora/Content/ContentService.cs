using Velmora.Core.Contracts;
using Velmora.Core.Injection;

namespace Velmora.Content;

/// <summary>
/// Base of the content services: they reach the stores through <see cref="Sources"/>, taken from the
/// app's runtime in the composition, or handed in by tests and tools.
/// </summary>
public abstract class ContentService
{
    [Inject] protected IGameHost _gameHost = null!;
    [Inject] protected RoutineFrames _routineFrames = null!;
    private ContentSources? _sources;

    public ContentSources Sources
    {
        get => _sources ??= ContentSources.FromRuntime(
            _gameHost?.Runtime ?? throw new InvalidOperationException(GetType().Name + " has no content sources"));
        set => _sources = value;
    }

    /// <summary>The composition's frame driver, for services that were not handed one.</summary>
    protected IFrameDriver InstalledFrames =>
        _routineFrames ?? throw new InvalidOperationException(GetType().Name + " has no frame driver");
}
