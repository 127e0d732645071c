using System.Numerics;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The paused level: its title (a plain ribbon on a normal level, the hard ribbon with the difficulty under it
/// otherwise), the sound, music and vibration switches, continue, restart, leave, the like-us button and the coin counter.
/// </summary>
public sealed class LevelPausePopupView : BaseWindowView<LevelPausePopupView.Input>
{
    public enum Input { Continue, Lobby, Restart, SoundClicked, MusicClicked, HapticClicked, FbLikeClicked }

    // The frame's tint per difficulty, in enum order: plain, warm for hard, hot for very hard, dusk for the duel.
    private static readonly Color[] kDifficultyTints =
    {
        Color.White, new(1f, 0.86f, 0.7f, 1f), new(1f, 0.72f, 0.68f, 1f), new(0.82f, 0.76f, 0.95f, 1f),
    };

    // The level start popup's hard look, so a hard level reads the same before and during play.
    public static readonly Color kHardRibbon = new(0.72f, 0.36f, 0.62f, 1f);
    public static readonly Color kHardSubtitle = new(1f, 0.55f, 0.5f, 1f);

    /// <summary>A normal level's title block: the plain ribbon.</summary>
    public SceneObject? NormalLevelTitleContainer { get; set; }

    /// <summary>A hard, very hard or duel level's title block: the hard ribbon and the difficulty under it.</summary>
    public SceneObject? HardLevelTitleContainer { get; set; }

    public Text? TitleText { get; set; }
    public Text? HardTitleText { get; set; }
    public Text? SubtitleText { get; set; }

    /// <summary>The player's coins above the frame; a tap opens the bank.</summary>
    public KitCurrencyPill? CurrencyView { get; set; }
    public Image? Background { get; set; }
    public Button? ContinueButton { get; set; }
    public Button? LobbyButton { get; set; }
    public Button? RestartButton { get; set; }
    public Button? SoundButton { get; set; }
    public Button? MusicButton { get; set; }
    public Button? HapticButton { get; set; }
    public Button? LikeButton { get; set; }
    public Image? SoundImage { get; set; }
    public Image? MusicImage { get; set; }
    public Image? HapticImage { get; set; }
    public Text? SoundLabel { get; set; }
    public Text? MusicLabel { get; set; }
    public Text? HapticLabel { get; set; }

    /// <summary>The purchase deal's card under the frame.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }

    /// <summary>The switch pictures, on then off.</summary>
    public Sprite?[] SwitchSprites { get; set; } = new Sprite?[2];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ContinueButton != null) AddListener(ContinueButton, Input.Continue);
        if (LobbyButton != null) AddListener(LobbyButton, Input.Lobby);
        if (RestartButton != null) AddListener(RestartButton, Input.Restart);
        if (SoundButton != null) AddListener(SoundButton, Input.SoundClicked);
        if (MusicButton != null) AddListener(MusicButton, Input.MusicClicked);
        if (HapticButton != null) AddListener(HapticButton, Input.HapticClicked);
        if (LikeButton != null) AddListener(LikeButton, Input.FbLikeClicked);
    }

    /// <summary>Redraws everything from the model: texts, switch pictures, the like button while its reward waits, the difficulty's tint.</summary>
    public void Draw(LevelPauseModel model)
    {
        bool normal = model.Difficulty == DifficultyType.Normal;
        NormalLevelTitleContainer?.SetActive(normal);
        HardLevelTitleContainer?.SetActive(!normal);
        if (TitleText != null) TitleText.Value = model.LocalizationTitle;
        if (HardTitleText != null) HardTitleText.Value = model.LocalizationTitle;
        if (SubtitleText != null) SubtitleText.Value = model.LocalizationSubTitle;
        Switch(SoundImage, model.IsSound);
        Switch(MusicImage, model.IsMusic);
        Switch(HapticImage, model.IsHaptic);
        LikeButton?.SceneObject.SetActive(!model.IsFbRewardCollected);
        if (Background != null) Background.Color = kDifficultyTints[Math.Clamp((int)model.Difficulty, 0, kDifficultyTints.Length - 1)];
    }

    private void Switch(Image? image, bool on) => KitSwitch.Show(image, on, SwitchSprites[0], SwitchSprites[1]);

    /// <summary>How far above the frame's top the coin counter's centre sits, in reference pixels.</summary>
    public const float kCurrencyAbove = 90f;

    public static void Build(SceneObject root, PopupKit kit)
    {
        var background = kit.Frame(root, 0.2f, 0.8f);
        var frame = background.SceneObject;
        var view = root.AddComponent<LevelPausePopupView>();
        view.Background = background;
        view.NormalLevelTitleContainer = frame.AddChild("NormalLevelTitle");
        view.NormalLevelTitleContainer.UseTransform<RectTransform>().Stretch();
        view.TitleText = kit.Title(view.NormalLevelTitleContainer, kit.Text("pause_title"), 0.87f, 0.98f);
        view.HardLevelTitleContainer = frame.AddChild("HardLevelTitle");
        view.HardLevelTitleContainer.UseTransform<RectTransform>().Stretch();
        view.HardTitleText = kit.Title(view.HardLevelTitleContainer, kit.Text("pause_title"), 0.87f, 0.98f);
        if (view.HardTitleText.SceneObject.Transform.Parent?.SceneObject.GetComponent<Image>() is { } ribbon) ribbon.Color = kHardRibbon;
        view.SubtitleText = kit.Display(view.HardLevelTitleContainer, "Subtitle", new Vector2(0.1f, 0.79f), new Vector2(0.9f, 0.86f), 40, "", kHardSubtitle);
        view.HardLevelTitleContainer.SetActive(false);
        view.SwitchSprites = new[] { kit.Sprite(KitSprites.kToggleOn), kit.Sprite(KitSprites.kToggleOff) };
        (view.SoundButton, view.SoundImage, view.SoundLabel) = Switch(kit, frame, "Sound", "sound", 0.2f);
        (view.MusicButton, view.MusicImage, view.MusicLabel) = Switch(kit, frame, "Music", "music", 0.5f);
        (view.HapticButton, view.HapticImage, view.HapticLabel) = Switch(kit, frame, "Haptic", "vibration", 0.8f);
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.18f, 0.46f), new Vector2(0.82f, 0.58f), kit.Text("language_button_continue"));
        view.RestartButton = kit.Button(frame, "RestartButton", new Vector2(0.18f, 0.32f), new Vector2(0.82f, 0.44f), kit.Text("button_restart"), ButtonColor.Orange);
        view.LobbyButton = kit.Button(frame, "LobbyButton", new Vector2(0.18f, 0.18f), new Vector2(0.82f, 0.30f), kit.Text("exit"), ButtonColor.Blue);
        view.LikeButton = kit.Button(frame, "LikeButton", new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.14f), kit.Text("like_us"), ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
        view.PurchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView.Build(root, kit, new Vector2(0.05f, 0.015f), new Vector2(0.95f, 0.19f));
        if (kit.Assets is { } assets)
        {
            // Above the frame's title: the deal card takes the space under the frame.
            var pill = frame.AddChild("CurrencyView");
            view.CurrencyView = KitCurrencyPill.Build(pill, assets);
            var rect = (RectTransform)pill.Transform;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2(0f, kCurrencyAbove);
        }
    }

    // A labelled switch centred at x along the row under the subtitle.
    private static (Button, Image, Text) Switch(PopupKit kit, SceneObject frame, string name, string key, float x)
    {
        var label = kit.Label(frame, name + "Label", new Vector2(x - 0.14f, 0.72f), new Vector2(x + 0.14f, 0.78f), 34, kit.Text(key));
        var image = kit.Icon(frame, name + "Button", new Vector2(x - 0.11f, 0.62f), new Vector2(x + 0.11f, 0.71f), KitSprites.kToggleOn);
        image.RaycastTarget = true;
        kit.Icon(image.SceneObject, KitSwitch.kKnobName, new Vector2(0.56f, 0.08f), new Vector2(0.96f, 0.92f), KitSprites.kKnob);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return (button, image, label);
    }
}
