/*
 * Keeps the bubble's text and pooled rows in step with an observable model. Assigning Model
 * subscribes and draws, each notification rebuilds the whole list, and disabling the view
 * unsubscribes and returns the rows to the pool.
 */
using Velmora.Core;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.UI.Pools;

namespace Velmora.UI.Hints;

/// <summary>A hint bubble that lists entities with their icons and counts, from a pool of item views.</summary>
public sealed class HintWithItemsView : HintView, IObserver
{
    public const string kPattern = "x{0}";

    private HintWithItemsModel? _model;

    public ComponentPoolFactory? Factory { get; set; }

    public List<HintItemView> Items { get; } = new();

    public HintWithItemsModel? Model
    {
        get => _model;
        set
        {
            // Leaving the old model first stops it from redrawing this view, and keeps a single
            // subscription when the same model is set again.
            _model?.RemoveObserver(this);
            _model = value;
            if (value == null) return;
            value.AddObserver(this);
            Refresh(value);
        }
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_model != null) Refresh(_model);
    }

    /// <summary>A key is shown as one whatever its count.</summary>
    public static string CountText(Entity entity) =>
        entity.Id.GetFormatCount(entity.Id == EntityType.Key ? 1 : entity.Count);

    private void Refresh(HintWithItemsModel model)
    {
        // This replaces the message HintManager.Open wrote, if the model is assigned after
        // opening.
        InfoText = model.Text;
        Items.Clear();
        Factory?.ReleaseAllInstances();
        foreach (var (entity, sprite) in model.EntityList)
        {
            var item = Factory?.Get<HintItemView>();
            // An entity without a row is skipped, so Items can be shorter than EntityList.
            if (item == null) continue;
            item.Set(entity.Id, CountText(entity), sprite);
            Items.Add(item);
        }
    }

    protected override void OnDisabled()
    {
        Model = null;
        Items.Clear();
        Factory?.ReleaseAllInstances();
        base.OnDisabled();
    }
}
