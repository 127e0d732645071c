namespace Velmora.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Advances a top-level tween by one frame of its clock.</summary>
    internal void Advance(float delta)
    {
        if (!IsPlaying) return;
        delta *= TimeScale;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += delta;
            if (_delayElapsed < Delay) return;
            delta = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        MoveTo(_position + delta, true);
    }

    /// <summary>How close to its end, in seconds, a tween placed by its parent counts as at its end.</summary>
    internal const float kEndSlack = 1e-4f;

    /// <summary>Placed by a parent sequence at <paramref name="position"/> of its own time (delay included).</summary>
    internal void PlaceInSequence(float position, bool callbacks)
    {
        float local = position - Delay;
        // A parent hands its time down minus starts and delays; in floats that can fall a hair
        // short of this tween's end when both end together, and the tween would never finish.
        if (local > 0f && local < FullDuration && FullDuration - local <= kEndSlack) local = FullDuration;
        if (local < 0f)
        {
            if (_started && (_position > 0f || _complete)) { Seek(0f); ResetProgress(); }
            return;
        }
        if (_started && local < _position) { Seek(local); _complete = false; return; }
        if (_complete || (_started && local == _position)) return;
        MoveTo(Math.Min(local, FullDuration), callbacks);
    }

    private protected void EnsureStarted(bool callbacks)
    {
        if (_started) return;
        _started = true;
        Capture();
        if (callbacks) Invoke(OnStartCallback);
    }

    /// <summary>Moves forward to <paramref name="target"/>, running loop and completion callbacks on the way.</summary>
    internal void MoveTo(float target, bool callbacks)
    {
        EnsureStarted(callbacks);
        if (_killed) return;
        if (target < _position) { Seek(target); return; }
        if (Duration <= 0f)
        {
            ApplyLoop(0f, 0, callbacks);
            _position = 0f;
            if (callbacks) Invoke(OnUpdateCallback);
            if (callbacks && !_killed) Invoke(OnStepCompleteCallback);
            Finish(callbacks);
            return;
        }
        while (!_killed)
        {
            float loopStart = _loopIndex * Duration;
            bool last = Loops < 0 ? _forceLastLoop : _loopIndex >= Math.Max(1, Loops) - 1;
            float local = target - loopStart;
            if (local < Duration)
            {
                ApplyAt(local, _loopIndex, callbacks);
                _position = target;
                if (callbacks && !_killed) Invoke(OnUpdateCallback);
                return;
            }
            ApplyAt(Duration, _loopIndex, callbacks);
            _position = loopStart + Duration;
            if (_killed) return;
            if (last)
            {
                if (callbacks) Invoke(OnUpdateCallback);
                if (callbacks && !_killed) Invoke(OnStepCompleteCallback);
                Finish(callbacks);
                return;
            }
            if (callbacks) Invoke(OnStepCompleteCallback);
            _loopIndex++;
            OnLoopBegins(_loopIndex);
        }
    }

    /// <summary>Shows the state at <paramref name="position"/> directly, without callbacks.</summary>
    private protected void Seek(float position)
    {
        position = Math.Max(0f, position);
        if (Duration <= 0f)
        {
            ApplyLoop(-1f, 0, false); // an instant tween seeks to its start; only playing it shows the end
            _position = 0f;
            return;
        }
        int loops = Math.Max(1, Loops);
        int index = (int)(position / Duration);
        if (Loops >= 0 && index >= loops) index = loops - 1;
        float local = Math.Min(position - index * Duration, Duration);
        if (index != _loopIndex && LoopType != LoopType.Yoyo) OnLoopBegins(index);
        _loopIndex = index;
        _position = position;
        ApplyAt(local, index, false);
    }

    /// <summary>Shows the end of the last loop (the current one for endless loops), without callbacks.</summary>
    private protected void SeekEnd()
    {
        int index = Loops < 0 ? _loopIndex : Math.Max(1, Loops) - 1;
        if (index != _loopIndex && LoopType != LoopType.Yoyo) OnLoopBegins(index);
        _loopIndex = index;
        _position = (index + 1) * Math.Max(0f, Duration);
        ApplyAt(Math.Max(0f, Duration), index, false);
    }

    private void ApplyAt(float local, int loopIndex, bool callbacks = false)
    {
        bool reversed = LoopType == LoopType.Yoyo && loopIndex % 2 == 1;
        ApplyLoop(reversed ? Duration - local : local, loopIndex, callbacks);
    }

    private void Finish(bool callbacks)
    {
        _complete = true;
        _forceLastLoop = false;
        if (callbacks) Invoke(OnCompleteCallback);
        if (Parent == null && AutoKill && !_killed) Manager.KillTween(this);
    }
}
