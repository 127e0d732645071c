using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Timing;
using Velmora.Engine;
using Velmora.LiveOps;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.Level.Popups.Win;

/// <summary>
/// Builds the rope icons of a level popup: one per event running when the command was
/// initialized and not yet over, each from its kind's template, shown under the given container.
/// </summary>
public sealed class CreateRopeIconMediatorsCommand
{
    private readonly LiveOpsManager _store;
    private readonly DateTimeManager _clock;
    private readonly GameConfig _config;
    private readonly IUiTemplateSource? _templates;
    private readonly EngineRuntime? _runtime;
    private readonly LiveOpsGameManager? _level;
    private readonly IWindowService? _windows;
    private readonly Timer? _timer;
    private List<LiveOpsModel>? _running;

    public CreateRopeIconMediatorsCommand(LiveOpsManager store, DateTimeManager clock, GameConfig config, IUiTemplateSource? templates,
        EngineRuntime? runtime, LiveOpsGameManager? level, IWindowService? windows, Timer? timer)
    {
        _store = store;
        _clock = clock;
        _config = config;
        _templates = templates;
        _runtime = runtime;
        _level = level;
        _windows = windows;
        _timer = timer;
    }

    /// <summary>Takes the events running now; <see cref="Execute"/> builds icons for these.</summary>
    public void Initialize() => _running = _store.GetRunningLiveops().Values.ToList();

    /// <summary>One shown icon per running event, made as the sequence is walked.</summary>
    public IEnumerable<LiveOpsRopeIconMediator> Execute(int targetLevelIndex, Velmora.Engine.Scenes.SceneObject container, LiveOpsViewPlacement placement, bool isClickable)
    {
        if (_running == null)
        {
            Log.Warning(Channel.LiveOps, "Dependencies missing");
            yield break;
        }
        var now = _clock.Now();
        foreach (var record in _running)
        {
            if (LiveOpsManager.IsForbiddenToShowRope(record.Type) || now > record.EndTime) continue;
            var template = Template(record.Type);
            if (template == null) continue;
            var mediator = new LiveOpsRopeIconMediator(record, isClickable, placement, _store, _level, _windows, _timer, ActionPrice(record.Type));
            mediator.Mediate(template, container);
            mediator.InternalShow();
            yield return mediator;
        }
    }

    private int ActionPrice(LiveOpsType type)
    {
        foreach (var info in _config.OnlineLiveOps ?? [])
            if (info.Type == type) return info.EnoughAmount;
        return 0;
    }

    // Every kind's icon is built in code the first time a popup asks for it.
    private Velmora.Core.Views.IViewTemplate? Template(LiveOpsType type)
    {
        string path = LiveOpsRopeIconView.TemplatePath(type);
        if (_runtime != null && !_runtime.Templates.Contains(path))
        {
            var kit = new PopupKit(_runtime);
            _runtime.Templates.Register(path, root => LiveOpsRopeIconView.Build(root, kit, type));
        }
        return _templates?.Get(path);
    }
}
