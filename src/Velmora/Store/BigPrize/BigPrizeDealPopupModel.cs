using Velmora.Core;

namespace Velmora.Store.BigPrize;

/// <summary>What the big prize popup shows: its title, the time left and one item per offer of the chain.</summary>
public sealed class BigPrizeDealPopupModel : Observable
{
    public string Title { get; set; } = "";

    public string TimerText { get; set; } = "";

    public List<BigPrizeStepItemModel> StepItems { get; set; } = new();
}
