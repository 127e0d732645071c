/*
 * Moves a sequence's children to its loop time, either stepping through item boundaries with
 * callbacks or seeking silently. Both routes leave _cursor at the time last applied, and -1 means
 * before every item, so that a callback at time 0 still fires. Boundaries are cached until an edit
 * or Capture marks them dirty.
 */
namespace Velmora.Engine.Tweens;

public sealed partial class Sequence
{
    // Children may have been given loops or delays after they were placed: take their spans as they are now.
    private protected override void Capture()
    {
        foreach (var item in _items) Duration = Math.Max(Duration, item.End);
        _boundariesDirty = true;
    }

    private protected override void ApplyLoop(float loopTime, int loopIndex, bool callbacks)
    {
        if (!callbacks || loopTime < _cursor)
        {
            SeekChildren(loopTime);
            return;
        }
        // With the cursor at 0, boundaries 0, 0.3 and 0.8 and loopTime 1, the steps go to 0.3, 0.8
        // and finally 1.
        foreach (float b in Boundaries())
        {
            if (b <= _cursor) continue;
            if (b >= loopTime) break;
            StepTo(b);
            if (!IsActive) return;
        }
        StepTo(loopTime);
    }

    private void StepTo(float time)
    {
        float from = _cursor;
        foreach (var item in _items)
        {
            if (item.Tween != null) item.Tween.PlaceInSequence(time - item.Start, true);
            else if (item.Start > from && item.Start <= time) Invoke(item.Callback);
            // A callback or child may have killed this sequence, so the remaining items must not
            // be touched.
            if (!IsActive) return;
        }
        _cursor = time;
    }

    private void SeekChildren(float time)
    {
        bool backwards = time < _cursor;
        for (int n = 0; n < _items.Count; n++)
        {
            // Going back, later items are placed first, so where two tweens drive the same value
            // the earlier one writes last.
            var item = _items[backwards ? _items.Count - 1 - n : n];
            item.Tween?.PlaceInSequence(time - item.Start, false);
        }
        _cursor = time;
    }

    private protected override void OnLoopBegins(int loopIndex)
    {
        if (LoopType == LoopType.Yoyo) return;
        // Reverse order again lets the earliest tween of a shared value have the final word.
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.PlaceInSequence(-1f, false);
        _cursor = -1f;
    }

    private protected override void OnRewound() => _cursor = -1f;

    private float[] Boundaries()
    {
        if (!_boundariesDirty) return _boundaries;
        var set = new SortedSet<float>();
        foreach (var item in _items)
        {
            set.Add(item.Start);
            if (item.Tween == null) continue;
            set.Add(item.Start + item.Tween.Delay);
            set.Add(item.End);
        }
        _boundaries = set.ToArray();
        _boundariesDirty = false;
        return _boundaries;
    }

    internal void KillChildren()
    {
        foreach (var item in _items)
        {
            if (item.Tween == null) continue;
            if (item.Tween is Sequence s) s.KillChildren();
            Manager.ReleaseChild(item.Tween);
        }
    }
}
