using Velmora.Core.Events;
using Velmora.Core.Injection;

namespace Velmora.Core.Actions;

/// <summary>
/// A piece of sequenced work: its own step first, then its children one at a time, each
/// starting only after the previous one succeeded. COMPLETE fires once for the whole tree;
/// a failing child cancels the rest and fails its parent.
/// </summary>
public class ActionBase : IDisposable
{
    public const string kAddToFinishedError =
        "[ActionBase][AddAction] Не можна додати під-екшн в екшн який вже виконався.";

    private readonly OneListener<bool> _completeListener = new();
    private readonly List<ActionBase> _children = new();
    protected Context? _context;
    protected ActionManager? _actionManager;
    private bool _valid;
    private bool _completed;
    private bool _childrenComleted;
    private bool _waiting;
    private bool _isSuccess = true;
    private bool _isDid;

    public virtual event Action<bool> COMPLETE
    {
        add => _completeListener.Add(value);
        remove => _completeListener.Remove(value);
    }

    public bool IsSuccess => _isSuccess;

    public bool IsDid => _isDid;

    public bool IsComplete
    {
        get
        {
            if (!_valid)
            {
                _childrenComleted = true;
                foreach (var child in _children)
                    if (!child.IsComplete) { _childrenComleted = false; break; }
                _valid = true;
            }
            return _completed && (_children.Count == 0 || _childrenComleted);
        }
    }

    /// <summary>The action's own work; true when it finished within the call.</summary>
    protected virtual bool Do() => true;

    protected virtual void Initialize() { }

    protected virtual void SuccessCompleteHandler() { }

    protected virtual void CancelCompleteHandler() { }

    public virtual void Dispose() { }

    /// <summary>Ends the action's own work; called once by the action itself.</summary>
    public void Complete(bool result)
    {
        // A late second answer (a reply after a time-out) must not report or dispose the action again.
        if (_completed)
        {
            Log.Warning(Channel.Log, GetType().Name + " completed again; the second result is ignored");
            return;
        }
        _isSuccess = result;
        _valid = false;
        _completed = true;
        if (result && !IsComplete)
        {
            TryStartChildren();
            return;
        }
        if (result) SuccessCompleteHandler();
        else CancelCompleteHandler();
        _actionManager?.RemoveAction(this);
        _completeListener.Invoke(result);
        Dispose();
    }

    public void AddAction(ActionBase child)
    {
        if (IsComplete)
        {
            Log.Error(Channel.Log, kAddToFinishedError);
            _actionManager?.AddAction(child);
            return;
        }
        _valid = false;
        _children.Add(child);
        child.COMPLETE += OnChildComplete;
        TryStartChildren();
    }

    public void AddActions(params ActionBase[] children)
    {
        foreach (var child in children) AddAction(child);
    }

    /// <summary>Runs <paramref name="child"/> side by side with this action, as a top-level action.</summary>
    protected void AddNewQueue(ActionBase child) => _actionManager?.AddAction(child);

    internal void Start(ActionManager manager, Context? context)
    {
        _actionManager = manager;
        _context = context;
        _isDid = true;
        Initialize();
        if (Do()) Complete(true);
    }

    private void TryStartChildren()
    {
        if (_waiting || !_completed) return;
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._completed) continue;
            _waiting = true;
            if (child._isDid) return;
            InjectChild(child);
            child._actionManager = _actionManager;
            child._context = _context;
            child._isDid = true;
            child.Initialize();
            if (!child.Do()) return;
            _valid = false;
            if (!child._completed)
            {
                child.Complete(child._isSuccess);
                return;
            }
            if (!child._isSuccess) return;
            if (!child.IsComplete) return;
        }
    }

    private void InjectChild(ActionBase child)
    {
        if (_context != null && _context.HasKey<Injector>()) _context.Get<Injector>().Inject(child);
    }

    private void OnChildComplete(bool result)
    {
        _waiting = false;
        _valid = false;
        _isSuccess = result;
        if (result && !IsComplete)
        {
            TryStartChildren();
            return;
        }
        _children.Clear();
        if (result) SuccessCompleteHandler();
        else CancelCompleteHandler();
        _actionManager?.RemoveAction(this);
        _completeListener.Invoke(result);
        Dispose();
        _completeListener.RemoveAll();
    }
}
