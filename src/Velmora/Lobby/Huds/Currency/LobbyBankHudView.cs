/*
 * Builds the bank button under a given root and turns taps on it into OPEN_BANK, which
 * LobbyBankHudMediator answers by opening the bank window. Build must run first, since it fills
 * the icon, the button list and the moveable part that the rest relies on. The mediator also links
 * flights to the icon and calls Pulse when one of its types lands. Pulse and OnDeactivated share
 * the icon's transform as the key for its tween.
 */
using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>The lobby's bank button: boosters and chests won in the lobby fly to its coin stack, which squashes when they land.</summary>
public sealed class LobbyBankHudView : BaseHud, IBaseLobbyHudView
{
    public const string kTemplatePath = "Huds/LobbyBank";
    public const string kIcon = "Sprites/Icons/CoinsStack";
    public static readonly Vector2 kSize = new(280f, 112f);
    public const float kPulseOut = 1.05f;
    public const float kPulseIn = 0.95f;
    public const float kPulseTime = 0.5f;

    public event Action? OPEN_BANK;

    public List<Button> BanksBtn { get; } = new();

    /// <summary>The bank's picture: what flights aim at and what pulses.</summary>
    public Image? BankIcon { get; set; }

    public Transform? BankTransform => BankIcon?.SceneObject.Transform;

    public MoveableBehaviour[] MoveableObjects { get; set; } = [];

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<LobbyBankHudView>();
        var button = LobbyHudParts.Body(root, assets, ButtonColor.Blue);
        view.BankIcon = assets.Image(KitAssets.Fixed(button.SceneObject, "Icon", new Vector2(0.17f, 0.55f), new Vector2(92f, 92f)).SceneObject, kIcon);
        view.BankIcon.PreserveAspect = true;
        var name = assets.DisplayText(KitAssets.Rect(button.SceneObject, "Name", new Vector2(0.33f, 0.1f), new Vector2(0.97f, 0.95f)).SceneObject, 40, outline: 4f);
        name.Value = assets.Text("bank_title");
        // Without a Button here the list stays empty, and taps raise nothing.
        if (button.Button != null) view.BanksBtn.Add(button.Button);
        var moveable = button.SceneObject.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(MoveableDirection.Right);
        view.MoveableObjects = [moveable];
    }

    /// <summary>Something landed: the coin stack squashes and springs back to its own size.</summary>
    public void Pulse()
    {
        if (BankTransform is not { } icon || SceneObject.Runtime?.Tweens is not { } tweens) return;
        // Completing the running pulse first keeps quick landings from starting a new squash at a
        // half-squashed size.
        tweens.Kill(icon, complete: true);
        // The id matches the key passed to Kill here and in OnDeactivated.
        icon.DOJellyYoyo(kPulseOut, kPulseIn, kPulseTime).SetId(icon);
    }

    protected override void OnActivated()
    {
        foreach (var button in BanksBtn) button.OnClick.AddListener(OnOpenBank);
    }

    protected override void OnDeactivated()
    {
        if (BankTransform is { } icon)
        {
            // This kill does not complete the tween, so the scale may stop midway and is reset by
            // hand.
            SceneObject.Runtime?.Tweens.Kill(icon);
            icon.LocalScale = Vector3.One;
        }
        // Mirrors OnActivated; a listener left behind would make one tap raise OPEN_BANK twice
        // after the next activation.
        foreach (var button in BanksBtn) button.OnClick.RemoveListener(OnOpenBank);
    }

    private void OnOpenBank() => OPEN_BANK.SafeInvoke();
}
