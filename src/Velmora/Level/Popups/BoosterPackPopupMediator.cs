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

    [Inject] private BoosterManager _boosters = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private UserManager _user = null!;

    public const float kCardFadeStep = 0.1f;

    private readonly BoosterModel?[] _cards = new BoosterModel?[kBoosters.Length];

    private float _hintLeft;

    // The hint's opening tap is still down in its own frame; from the next frame a touch anywhere closes it.
    private bool _isTouch;

    public BoosterPackPopupModel? Model { get; private set; }

    /// <summary>The item whose unlock hint shows now, if any.</summary>
    public int? HintSlot { get; private set; }

    protected override void OnShow()
    {
        var view = _view!;
        Model = new BoosterPackPopupModel
        {
            LocalizationTitle = Text("booster_pack_title", "Boosters"),
            LocalizationBack = Text("back", "Back"),
        };
        view.Apply(Model);
        for (int i = 0; i < kBoosters.Length && i < view.Cards.Length; i++)
        {
            var type = kBoosters[i];
            var card = Card(type, i);
            _cards[i] = card;
            view.SetItem(i, card, Text(Key(kDescriptionKey, type), ""));
        }
        HideHint();
        view.TICK += Tick;
    }

    protected override void OnHide()
    {
        if (_view != null)
        {
            _view.TICK -= Tick;
            _view.Release();
            _view.Apply(null);
        }
        Model = null;
        Array.Clear(_cards);
        HideHint();
    }

    /// <summary>The card of a booster: its bank price and pack, whether the player's level has opened it, its name and picture.</summary>
    private BoosterModel Card(BoosterType type, int slot)
    {
        Velmora.Data.Records.LevelInfo? level = _config.LevelsCount > 0 ? _config.GetLevel(_user.GetLevelIndex()) : null;
        var card = new BoosterModel(type.ToEntity(), level, _config, _storage, false) { IsLevelOpen = IsUnlocked(type) };
        card.LocalizationName = Text(Key(kNameKey, type), type.ToString());
        card.SpritePath = "Sprites/Icons/" + type;
        card.UnlockedAtLevel = string.Format(CultureInfo.InvariantCulture, Text(BoosterManager.kOpenLevel, "Unlocked at level {0}"), card.LevelOpen);
        card.FadeDelayTime = slot * kCardFadeStep;
        card.SetChanged();
        return card;
    }

    protected override void OnInput(BoosterPackPopupView.Input input, object? arg)
    {
        HideHint();
        if (input == BoosterPackPopupView.Input.Back) _windowManager.Close(this);
        else if (input == BoosterPackPopupView.Input.Booster && arg is BoosterType type) OnBoosterClicked(type);
    }

    private bool IsUnlocked(BoosterType type) => _boosters.IsBoosterUnlock(type);

    private void OnBoosterClicked(BoosterType type)
    {
        if (IsUnlocked(type))
        {
            int index = Array.IndexOf(kBoosters, type);
            var sale = index >= 0 && _cards[index] is { } card ? card.Type : type.ToEntity();
            // Bought from here the booster goes to the bag, whichever screen opened the pack.
            _windowManager.Open(new BuyBoosterArgs(sale, BuyType.InLobby));
            return;
        }
        int slot = Array.IndexOf(kBoosters, type);
        HintSlot = slot;
        _hintLeft = kHintDuration;
        _isTouch = false;
        _view?.SetHint(slot, string.Format(CultureInfo.InvariantCulture, Text(BoosterManager.kOpenLevel, "Unlocked at level {0}"), _boosters.GetOpenLevel(type)));
    }

    private void Tick(float dt)
    {
        if (HintSlot == null) return;
        if (_isTouch && _inputManager.IsContainsTouches)
        {
            HideHint();
            return;
        }
        _isTouch = true;
        _hintLeft -= dt;
        if (_hintLeft <= 0f) HideHint();
    }

    private void HideHint()
    {
        HintSlot = null;
        _isTouch = false;
        _view?.SetHint(null, "");
    }

    private static string Key(string format, BoosterType type) => string.Format(CultureInfo.InvariantCulture, format, type).ToLowerInvariant();
}
