using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Tutorial.Actions.Level;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>Frames the first pan whose food is ready (or burnt) and waits for a touch to end.</summary>
public sealed class CircleOnFindToolAction : WaitOnClickAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;

    protected override bool InternalDo()
    {
        var kind = TutorialCells.Enum<CookedElementType>(Args, 0);
        var size = TutorialCells.EnumOr(Args, 1, MaskSize.Big);
        var hub = _tutorialManager.CurrentHub() ?? throw new FormatException("No level to point at");
        var (list, index) = Find(hub, kind);
        var elements = _uiLinkManager.GetList(list);
        if (index >= elements.Count) throw new FormatException("No pan " + index + " in " + list);
        var p = elements[index].Transform.Position;
        var position = new Vector2(p.X, p.Y);
        _tutorialManager.ShowMask(position, size, true);
        _tutorialManager.ShowCircle(position, size);
        // The cells hold no numbers, so the wait takes the default dimming and no cooldown.
        StartWaitForClick(kDefaultAlpha, 0f);
        return false;
    }

    /// <summary>
    /// The list and pan index of the first matching cooker of kitchens 1 to 3, in kitchen then pan
    /// order; both come from the same cooker. The first list and pan 0 when none matches.
    /// </summary>
    public static (UILinkKey List, int Index) Find(GameManager hub, CookedElementType kind)
    {
        var restaurant = hub.Model.Info.Type;
        foreach (var (kitchen, list) in LevelKitchens.CookedElementsKitchen)
        {
            var cookers = hub.FindKitchen(kitchen)?.Cookers;
            if (cookers == null) continue;
            for (int i = 0; i < cookers.Length; i++)
            {
                var c = cookers[i];
                if (!LevelKitchens.HoldsFood(c, restaurant)) continue;
                bool match = kind == CookedElementType.Fried ? c.Duration <= c.BurntDuration : c.Duration <= 0f;
                if (match) return (list, i);
            }
        }
        return (UILinkKey.CookedElementsKitchen1, 0);
    }

    public static UILinkKey GetFriedKey(GameManager hub) => Find(hub, CookedElementType.Fried).List;

    public static int GetFriedIndex(GameManager hub) => Find(hub, CookedElementType.Fried).Index;

    public static UILinkKey GetBurnedKey(GameManager hub) => Find(hub, CookedElementType.Burned).List;

    public static int GetBurnedIndex(GameManager hub) => Find(hub, CookedElementType.Burned).Index;

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
    }
}
