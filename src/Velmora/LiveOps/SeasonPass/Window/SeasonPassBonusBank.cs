/*
 * Builds and drives the card for the season's final coins. Build creates the picture, texts, claim
 * button, lock and check, and returns the component that keeps references to them. While enabled,
 * the component listens to the button and passes a click on as CLAIM_CLICKED, granting nothing
 * itself. It does not work out its own state: its owner sets Texts and calls SetClaimButtonVisible
 * and UpdateLockAndClaimedIcons when the claim state changes.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// The bonus bank at the end of the rows: the season's final coins for pass holders who reached the last
/// step. It shows a lock until it can be taken, its claim button while it can, and a check once taken.
/// </summary>
public sealed class SeasonPassBonusBank : Velmora.Core.Views.BehaviourComponent
{
    public const string kBonusBankTitle = "bonus_bank_title";
    public const string kBonusBankDescriptionTitle = "season_bank_description";
    public const string kCLaim = "daily_bonus_claim_button";
    public const float kHeight = 300f;

    public Text? TitleText { get; private set; }
    public Text? DescriptionText { get; private set; }
    public Text? ClaimText { get; private set; }
    public KitButton? ClaimButton { get; private set; }
    public SceneObject? LockIcon { get; private set; }
    public SceneObject? ClaimedIcon { get; private set; }

    /// <summary>Reads a text by key; the window hands its localization in.</summary>
    public Func<string, string>? Texts { get; set; }

    public event Action? CLAIM_CLICKED;

    public static SeasonPassBonusBank Build(SceneObject root, KitAssets assets)
    {
        var bank = root.AddComponent<SeasonPassBonusBank>();
        var card = assets.Image(KitAssets.Rect(root, "Card", new Vector2(0.02f, 0.04f), new Vector2(0.98f, 0.96f)).SceneObject, KitSprites.kCard);
        card.Color = SeasonPassStepItemView.kGoldenTint;
        var body = card.SceneObject;
        assets.Image(KitAssets.Fixed(body, "Coins", new Vector2(0.14f, 0.5f), new Vector2(190f, 190f)).SceneObject, "Sprites/Icons/CoinsStack").PreserveAspect = true;
        bank.TitleText = assets.DisplayText(KitAssets.Rect(body, "Title", new Vector2(0.28f, 0.62f), new Vector2(0.72f, 0.95f)).SceneObject, 50);
        bank.DescriptionText = assets.BodyText(KitAssets.Rect(body, "Description", new Vector2(0.28f, 0.06f), new Vector2(0.72f, 0.62f)).SceneObject, 32);
        var claim = KitButton.Build(body.AddChild("Claim"), assets, ButtonSize.Small);
        var rect = claim.SceneObject.UseTransform<RectTransform>();
        // Button, lock and check are all anchored at (0.86, 0.5), so they overlap unless the
        // visibility calls leave just one of them active.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.86f, 0.5f);
        claim.Color = ButtonColor.Orange;
        bank.ClaimButton = claim;
        bank.ClaimText = claim.Label;
        var lockIcon = KitAssets.Fixed(body, "Lock", new Vector2(0.86f, 0.5f), new Vector2(110f, 110f)).SceneObject;
        assets.Image(lockIcon, KitSprites.kLock);
        bank.LockIcon = lockIcon;
        var check = KitAssets.Fixed(body, "Claimed", new Vector2(0.86f, 0.5f), new Vector2(120f, 120f)).SceneObject;
        assets.Image(check, KitSprites.kCheck);
        bank.ClaimedIcon = check;
        return bank;
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled; without that, enabling the bank again would raise
        // CLAIM_CLICKED twice for one click.
        ClaimButton?.Button?.OnClick.AddListener(OnClaim);
        WriteTexts();
    }

    protected override void OnDisabled() => ClaimButton?.Button?.OnClick.RemoveListener(OnClaim);

    public void WriteTexts()
    {
        // Until Texts is set nothing is written, so call this again after setting it on a bank
        // that is already enabled, or after a language change.
        if (Texts == null) return;
        if (TitleText != null) TitleText.Value = Texts(kBonusBankTitle);
        if (DescriptionText != null) DescriptionText.Value = Texts(kBonusBankDescriptionTitle);
        if (ClaimText != null) ClaimText.Value = Texts(kCLaim);
    }

    /// <summary>
    /// Leaves the lock and check as they are, so it must be called together with
    /// UpdateLockAndClaimedIcons to keep the three in step.
    /// </summary>
    public void SetClaimButtonVisible(bool isVisible) => ClaimButton?.SceneObject.SetActive(isVisible);

    public void UpdateLockAndClaimedIcons(bool bonusBankCanClaim, bool bonusBankRewardClaimed)
    {
        // Neither claimable nor claimed shows the lock; claimable but not claimed shows neither
        // icon, leaving room for the button; claimed shows the check alone, whatever the first
        // flag says.
        LockIcon?.SetActive(!bonusBankCanClaim && !bonusBankRewardClaimed);
        ClaimedIcon?.SetActive(bonusBankRewardClaimed);
    }

    public void SetItemAsLasSibling() => SceneObject.SetAsLastSibling();

    private void OnClaim() => CLAIM_CLICKED?.Invoke();
}
