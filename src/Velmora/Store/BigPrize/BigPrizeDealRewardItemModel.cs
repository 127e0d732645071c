using Velmora.Engine.Resources;

namespace Velmora.Store.BigPrize;

/// <summary>One prize of an offer: its picture and its count text.</summary>
public sealed class BigPrizeDealRewardItemModel
{
    public Sprite? Icon { get; set; }

    public string CountText { get; set; } = "";
}
