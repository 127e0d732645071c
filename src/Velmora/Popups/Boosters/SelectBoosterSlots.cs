using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Timing;

namespace Velmora.Popups.Boosters;

/// <summary>
/// The booster slots of one popup and their models, kept in the same order: builds a model per slot
/// (an active time-limited twin takes its plain booster's slot, picked), passes taps, count changes and
/// purchases made elsewhere to the booster manager, and turns an expired time-limited booster back into
/// its plain booster, unpicked. The level start, restart and failed popups share it.
/// </summary>
public sealed class SelectBoosterSlots
{
    private readonly BoosterManager _boosters;
    private readonly StorageManager _storage;
    private readonly DateTimeManager? _clock;
    private readonly List<SelectBoosterModel> _models = new();
    private IReadOnlyList<SelectBoosterView> _views = Array.Empty<SelectBoosterView>();
    private ISelectedBoosterModel? _selection;
    private LevelInfo _level;
    private BoosterType _oldUsedBoosters;

    public SelectBoosterSlots(BoosterManager boosters, StorageManager storage, DateTimeManager? clock)
    {
        _boosters = boosters;
        _storage = storage;
        _clock = clock;
    }

    public List<SelectBoosterModel> BoosterModels => _models;

    public IReadOnlyList<SelectBoosterView> Views => _views;

    /// <summary>The selection as it stood after the slots were built.</summary>
    public BoosterType OldUsedBoosters => _oldUsedBoosters;

    /// <summary>The OR of the boosters picked in the slots.</summary>
    public BoosterType Selected => _models.Where(m => m.IsSelected).Aggregate(BoosterType.None, (all, m) => all | m.BoosterType);

    public void Build(IReadOnlyList<SelectBoosterView> views, ISelectedBoosterModel selection, LevelInfo level)
    {
        Clear();
        _views = views;
        _selection = selection;
        _level = level;
        foreach (var view in views)
        {
            var type = view.Type;
            if (_clock != null && LimitedBoostersHelper.TryGetLimitedFromSimple(type.ToEntity(), _storage, _clock, out var limited))
                type = limited.ToBooster();
            var model = _boosters.CreateSelectBoosterModel(type, selection, out _oldUsedBoosters, level);
            view.Model = model;
            _models.Add(model);
        }
    }

    /// <summary>Unbinds every slot from its model.</summary>
    public void Clear()
    {
        foreach (var view in _views) view.Model = null;
        _models.Clear();
        _views = Array.Empty<SelectBoosterView>();
        _selection = null;
    }

    /// <summary>A tap on a slot; a time-limited booster stays as it is.</summary>
    public void Click(SelectBoosterView view, bool isUnselect, BuyType buyType)
    {
        int index = IndexOf(view);
        if (index < 0 || _selection == null) return;
        var model = _models[index];
        if (LimitedBoostersHelper.IsLimitedBooster(model.BoosterType)) return;
        _boosters.BoosterClicked(view, _models, _selection, _oldUsedBoosters, isUnselect, buyType);
        _oldUsedBoosters = _selection.UsedBoosters;
        model.SetChanged();
    }

    /// <summary>A booster bought for the level about to start is picked in its slot.</summary>
    public void SelectAndApply(BoosterType type, BuyType buyType)
    {
        var view = _views.FirstOrDefault(v => v.Type == type);
        if (view != null) Click(view, false, buyType);
    }

    public void CountChanged(EntityType type) => _boosters.BoosterCountChanged(_models, type);

    /// <summary>
    /// Stamps every slot with the clock and redraws it; a time-limited booster whose time ran out
    /// leaves the selection with its plain twin and the slot holds the plain booster again, unpicked.
    /// </summary>
    public void Tick()
    {
        if (_clock == null || _selection == null) return;
        for (int i = 0; i < _models.Count; i++)
        {
            var model = _models[i];
            if (LimitedBoostersHelper.IsLimitedBooster(model.BoosterType) && !LimitedBoostersHelper.IsActive(model.CountBoosters, _clock))
            {
                var simple = LimitedBoostersHelper.LimitedToSimple(model.BoosterType);
                _selection.UsedBoosters &= ~(model.BoosterType | simple);
                model = _boosters.CreateSelectBoosterModel(simple, _selection, out _oldUsedBoosters, _level);
                model.IsSelected = false;
                _models[i] = model;
                if (i < _views.Count) _views[i].Model = model;
            }
            model.Now = _clock.Now();
            model.SetChanged();
        }
    }

    private int IndexOf(SelectBoosterView view)
    {
        for (int i = 0; i < _views.Count && i < _models.Count; i++)
            if (ReferenceEquals(_views[i], view)) return i;
        return -1;
    }
}
