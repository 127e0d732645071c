using System.Globalization;
using Velmora.Core.Util;
using System.Numerics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Lobby.Navbar;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.UI.Kit;
using Velmora.Engine.UI;
using Velmora.UI.Windows;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Lobby.Window;

/// <summary>The lobby screen: level button, lives, coins and gems counters, side buttons, navigation bar and the coin flight.</summary>
public sealed class LobbyWindowView : BaseWindowView<LobbyInput>
{
    public const int kFlightCoins = 6;
    public const float kFlightDuration = 0.78f;
    public const float kFlightDelay = 0.85f;
    public const float kFlightStep = 0.12f;

    public Text? LevelLabel { get; set; }
    public Text? RestaurantLabel { get; set; }

    /// <summary>The bar on the sign under the restaurant's name: how many of the restaurant's stars are earned.</summary>
    public Image? StarBar { get; set; }
    public Text? StarsLabel { get; set; }
    public Text? LivesLabel { get; set; }
    public Text? LivesTimerLabel { get; set; }

    public Image? LivesIcon { get; set; }

    public Sprite? LivesSprite { get; set; }

    public Sprite? UnlimitedLivesSprite { get; set; }
    public Text? CoinsLabel { get; set; }
    public Text? GemsLabel { get; set; }

    public Text? WinCoinsLabel { get; set; }
    public RectTransform? CoinsTarget { get; set; }
    public RectTransform? GemsTarget { get; set; }
    public RectTransform? FlightLayer { get; set; }
    public Image? LevelBackground { get; set; }
    public KitButton? LevelButton { get; set; }
    public Velmora.Engine.Resources.Sprite? CoinSprite { get; set; }
    public Dictionary<LobbyInput, Button> Buttons { get; } = new();

    /// <summary>The side buttons by their input, for the badges on their corners.</summary>
    public Dictionary<LobbyInput, SceneObject> SideButtons { get; } = new();

    /// <summary>The navigation bar along the bottom edge.</summary>
    public MainNavbarHudView? Navbar { get; set; }

    /// <summary>The still background: the restaurant's picture, or the general lobby picture.</summary>
    public Image? ImageBack { get; set; }

    private LobbyWindowModel? _model;

    /// <summary>The restaurant background and the player's avatar; a change of the model redraws them.</summary>
    public LobbyWindowModel? Model
    {
        get => _model;
        set
        {
            _model = value;
            if (value != null) OnModelChanged(value);
        }
    }

    /// <summary>Shows the model's background; an empty model changes nothing.</summary>
    public void OnModelChanged(LobbyWindowModel model)
    {
        if (ImageBack == null || !model.IsUsingImage || model.BackImage == null) return;
        ImageBack.Sprite = model.BackImage;
    }

    /// <summary>The main container: the lobby's two HUD columns are moved under it, so they draw with the window.</summary>
    public SceneObject? Container { get; set; }

    public Button? LevelStartButton => Buttons.GetValueOrDefault(LobbyInput.LevelStart);

    private readonly Dictionary<LobbyInput, KitBadge> _badges = new();

    /// <summary>The badge on a side button, once it has been shown.</summary>
    public KitBadge? BadgeOf(LobbyInput input) => _badges.GetValueOrDefault(input);

    /// <summary>Shows a count badge on the corner of a side button; zero hides it.</summary>
    public void SetBadge(LobbyInput input, int count)
    {
        if (!_badges.TryGetValue(input, out var badge))
        {
            if (count <= 0) return;
            var owner = SideButtons.GetValueOrDefault(input);
            if (owner?.Runtime == null) return;
            badge = UiKit.Badge(owner, count);
            badge.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-14f, -14f);
            _badges[input] = badge;
        }
        badge.SetCount(count);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (input, button) in Buttons) AddListener(button, input);
    }

    public void SetLevel(string text) { if (LevelLabel != null) LevelLabel.Value = text; }

    public void SetRestaurant(string text) { if (RestaurantLabel != null) RestaurantLabel.Value = text; }

    /// <summary>Fills the star bar with the earned share of the restaurant's stars and writes "earned/total" on it.</summary>
    public void SetStars(int earned, int total)
    {
        if (StarBar != null) StarBar.FillAmount = total > 0 ? (float)earned / total : 0f;
        if (StarsLabel != null) StarsLabel.Value = total > 0 ? earned + "/" + total : "";
    }

    public void SetLives(string count, string timer)
    {
        if (LivesLabel != null) LivesLabel.Value = count;
        if (LivesTimerLabel != null) LivesTimerLabel.Value = timer;
    }

    /// <summary>While lives are unlimited the heart carries the infinity mark itself; the count stays empty.</summary>
    public void SetUnlimitedLives(bool unlimited)
    {
        if (LivesIcon != null && (unlimited ? UnlimitedLivesSprite : LivesSprite) is { } sprite) LivesIcon.Sprite = sprite;
    }

    public void SetCoins(int coins) { if (CoinsLabel != null) CoinsLabel.Value = coins.ToCoinsFormat(); }

    public void SetGems(int gems) { if (GemsLabel != null) GemsLabel.Value = gems.ToCoinsFormat(); }

    /// <summary>Shows the "+amount" of a win over the middle of the screen, or hides it.</summary>
    public void ShowWinCoins(int amount, bool shown)
    {
        if (WinCoinsLabel == null) return;
        WinCoinsLabel.Value = "+" + amount;
        WinCoinsLabel.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// The arcs of the win's coins in world points of the canvas: from a row over the middle of the
    /// screen, up and across to the coin counter. Null when the counter is not on screen.
    /// </summary>
    public System.Numerics.Vector3[][]? WinCoinPaths()
    {
        if (CoinsTarget == null || SceneObject.Runtime == null) return null;
        var layer = FlightLayer ?? (RectTransform)SceneObject.Transform;
        var corners = CoinsTarget.GetWorldCorners();
        var end = (corners[0] + corners[2]) * 0.5f;
        var paths = new System.Numerics.Vector3[kFlightCoins][];
        for (int k = 0; k < kFlightCoins; k++)
        {
            var start = layer.TransformPoint(layer.Rect.Center + new Vector2((k - 2.5f) * 40f, 80f));
            var middle = layer.TransformPoint(layer.Rect.Center + new Vector2((k - 2.5f) * 90f, 260f));
            paths[k] = new[] { new System.Numerics.Vector3(start, 0f), new System.Numerics.Vector3(middle, 0f), new System.Numerics.Vector3(end, 0f) };
        }
        return paths;
    }

    /// <summary>A short bounce of the counter a currency just landed on.</summary>
    public void BounceCounter(RectTransform? counter)
    {
        if (counter == null || SceneObject.Runtime == null) return;
        var t = counter.SceneObject.Transform;
        SceneObject.Runtime.Tweens.Kill(t, complete: true);
        t.DOPunchScale(new Vector3(0.25f, 0.25f, 0f), 0.25f, 6).SetId(t);
    }

    /// <summary>
    /// The level button's look for a difficulty: green for a normal level, orange for a hard one, orange
    /// gone red for a very hard one, and the dark chef's purple for a duel.
    /// </summary>
    public void SetupContentByDifficulty(DifficultyType difficulty)
    {
        if (LevelButton == null) return;
        LevelButton.Color = difficulty switch
        {
            DifficultyType.Hard or DifficultyType.VeryHard or DifficultyType.Darkchef => ButtonColor.Orange,
            _ => ButtonColor.Green,
        };
        if (LevelBackground != null) LevelBackground.Color = difficulty switch
        {
            DifficultyType.VeryHard => Color.FromHex("#FF7A6E"),
            DifficultyType.Darkchef => Color.FromHex("#8E6BC4"),
            _ => Color.White,
        };
    }

    /// <summary>
    /// The level-up after a win: the button shrinks, swells and settles, and at the sparkle the label
    /// and, when it changed, the difficulty look switch to the new level.
    /// </summary>
    public void AnimateButton(string text, DifficultyType difficulty, Action? sparkle = null)
    {
        var button = LevelStartButton;
        if (button == null || SceneObject.Runtime == null)
        {
            SetLevel(text);
            SetupContentByDifficulty(difficulty);
            return;
        }
        var t = button.SceneObject.Transform;
        SceneObject.Runtime.Tweens.Kill(t);
        t.LocalScale = Vector3.One;
        var sequence = SceneObject.Runtime.Tweens.Sequence();
        sequence.Append(t.DOScale(new Vector3(0.85f, 0.85f, 1f), 0.13f).SetEase(Ease.InBack));
        sequence.Append(t.DOScale(new Vector3(1.3f, 1.3f, 1f), 0.35f).SetEase(Ease.InBack));
        sequence.Append(t.DOScale(Vector3.One, 0.23f).SetEase(Ease.InBack));
        sequence.AppendCallback(() =>
        {
            sparkle?.Invoke();
            SetLevel(text);
            SetupContentByDifficulty(difficulty);
        });
        sequence.SetId(t);
    }

    // The punch has its own id, so a new punch restarts it without cutting the level-up animation.
    private readonly object _punchId = new();

    /// <summary>The level button flinches when a reward lands on it: squashed wide, then back to its size.</summary>
    public void PunchLevelButton()
    {
        var button = LevelStartButton;
        if (button == null || SceneObject.Runtime == null) return;
        var t = button.SceneObject.Transform;
        SceneObject.Runtime.Tweens.Kill(_punchId);
        var sequence = SceneObject.Runtime.Tweens.Sequence();
        sequence.Append(t.DOScale(new Vector3(1.08f, 0.9f, 1f), 0.08f).SetEase(Ease.OutSine));
        sequence.Append(t.DOScale(Vector3.One, 0.07f).SetEase(Ease.InOutSine));
        sequence.SetId(_punchId);
    }

    /// <summary>Stops a punch under way and leaves the button at its own size.</summary>
    public void EndLevelButtonPunch()
    {
        if (SceneObject.Runtime == null || SceneObject.Runtime.Tweens.Kill(_punchId) == 0) return;
        if (LevelStartButton is { } button) button.SceneObject.Transform.LocalScale = Vector3.One;
    }
}
