using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Play;

/// <summary>
/// The play button of the screen in front of the player. Whoever owns that screen claims it: the
/// lobby's start manager for the whole session, and a running level's restart manager for the
/// level's lifetime, so a play pressed inside a level is a restart because the level said so, not
/// because someone looked at the current state. The latest claim that is still held answers.
/// </summary>
public sealed class StartGameProvider : Manager
{
    // Claims come from the main thread and the start-up's workers alike.
    private readonly object _lock = new();
    private readonly List<Claim> _claims = new();

    /// <summary>Makes <paramref name="onPlay"/> the answer to the play button until the returned claim is disposed.</summary>
    public IDisposable Hold(Action onPlay)
    {
        var claim = new Claim(this, onPlay);
        lock (_lock) _claims.Add(claim);
        return claim;
    }

    /// <summary>The player pressed play: the latest held claim acts; without one nothing happens.</summary>
    public void FireGameStart()
    {
        Claim? current;
        lock (_lock) current = _claims.Count > 0 ? _claims[^1] : null;
        if (current == null)
        {
            Log.Warning(Channel.LevelStart, "Play pressed where no screen starts a level");
            return;
        }
        current.OnPlay();
    }

    public override void Dispose()
    {
        lock (_lock) _claims.Clear();
    }

    private void Release(Claim claim)
    {
        lock (_lock) _claims.Remove(claim);
    }

    private sealed class Claim : IDisposable
    {
        private readonly StartGameProvider _owner;

        public Claim(StartGameProvider owner, Action onPlay)
        {
            _owner = owner;
            OnPlay = onPlay;
        }

        public Action OnPlay { get; }

        public void Dispose() => _owner.Release(this);
    }
}
