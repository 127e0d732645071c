using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The booster pack: the three boosters a level starts with, named and explained. A tap on one
/// the player has unlocked opens its purchase; on a locked one it shows for three seconds the
/// level that unlocks it.
/// </summary>
public sealed class BoosterPackPopupMediator : LevelPopupMediator<BoosterPackPopupView, BoosterPackPopupView.Input>
{
    public const float kHintDuration = 3f;
    public const string kNameKey = "{0}_name";
    public const string kDescriptionKey = "{0}_description";

    public static readonly BoosterType[] kBoosters = { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook };

    [Inject(Optional = true)] private BoosterManager? _boosters = null;

    private float _hintLeft;

    /// <summary>The item whose unlock hint shows now, if any.</summary>
    public int? HintSlot { get; private set; }

    protected override void OnShow()
    {
        var view = _view!;
        view.TitleText!.Value = Text("booster_pack_title", "Boosters");
        Caption(view.BackButton, "back", "Back");
        for (int i = 0; i < kBoosters.Length && i < view.ItemTitles.Length; i++)
        {
            var type = kBoosters[i];
            view.SetItem(i, Text(Key(kNameKey, type), type.ToString()),
                Text(Key(kDescriptionKey, type), ""), IsUnlocked(type));
        }
        HideHint();
        view.TICK += Tick;
    }

    protected override void OnHide()
    {
        if (_view != null) _view.TICK -= Tick;
        HideHint();
    }

    protected override void OnInput(BoosterPackPopupView.Input input, object? arg)
    {
        HideHint();
        if (input == BoosterPackPopupView.Input.Back) _windowManager.Close(this);
        else if (input == BoosterPackPopupView.Input.Booster && arg is BoosterType type) OnBoosterClicked(type);
    }

    private bool IsUnlocked(BoosterType type) => _boosters?.IsBoosterUnlock(type) ?? true;

    private void OnBoosterClicked(BoosterType type)
    {
        if (IsUnlocked(type))
        {
            _windowManager.Open(WindowPopUp.BuyBooster, type);
            return;
        }
        int slot = Array.IndexOf(kBoosters, type);
        HintSlot = slot;
        _hintLeft = kHintDuration;
        _view?.SetHint(slot, string.Format(CultureInfo.InvariantCulture, Text(BoosterManager.kOpenLevel, "Unlocked at level {0}"), _boosters?.GetOpenLevel(type) ?? 0));
    }

    private void Tick(float dt)
    {
        if (HintSlot == null) return;
        _hintLeft -= dt;
        if (_hintLeft <= 0f) HideHint();
    }

    private void HideHint()
    {
        HintSlot = null;
        _view?.SetHint(null, "");
    }

    private static string Key(string format, BoosterType type) => string.Format(CultureInfo.InvariantCulture, format, type).ToLowerInvariant();
}
