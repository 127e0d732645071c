using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Behaviours;

/// <summary>
/// A gift on a progress track: a tap on the gift box asks what is inside, a tap on its claim
/// button takes it; both tell which gift by its <see cref="Id"/>. Either button may be absent.
/// </summary>
public sealed class ClickableGiftView : BehaviourComponent
{
    public event Action<int>? GIFT_CLICKED;
    public event Action<int>? CLAIM_CLICKED;

    public Button? GiftBoxButton { get; set; }
    public Button? ClaimButton { get; set; }
    public Image? PrizeImage { get; set; }
    public int Id { get; set; }

    /// <summary>Where the prize picture stands: effects fly the prize from here.</summary>
    public Transform? PrizeTransform => PrizeImage?.Transform;

    protected override void OnEnabled()
    {
        GiftBoxButton?.OnClick.AddListener(OnGiftClicked);
        ClaimButton?.OnClick.AddListener(OnClaimClicked);
    }

    protected override void OnDisabled()
    {
        GiftBoxButton?.OnClick.RemoveAllListeners();
        ClaimButton?.OnClick.RemoveAllListeners();
    }

    private void OnGiftClicked() => GIFT_CLICKED?.Invoke(Id);

    private void OnClaimClicked() => CLAIM_CLICKED?.Invoke(Id);
}
