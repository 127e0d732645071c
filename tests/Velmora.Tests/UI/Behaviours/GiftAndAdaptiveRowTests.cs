/*
 * Checks two view behaviours on a harness made for views. The row test sets the screen size before
 * the scaler is added, runs one frame and compares the row's position with the adaptive point. The
 * gift test wires buttons by hand, switches the object off and on so that the gift hooks them up,
 * then invokes their clicks and collects the ids that come back.
 */
using System.Numerics;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.UI.Behaviours;

namespace Velmora.Tests.UI.Behaviours;

/// <summary>The row that moves on near-square screens, and the gift whose box and claim buttons tell which gift was tapped.</summary>
public sealed class GiftAndAdaptiveRowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a screen size set by one row
    /// of data does not reach the next.
    /// </summary>
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The rows bracket the range from both sides: 1.77 moves and 2.16 does not, while a square
    /// moves and portrait, 0.56, does not.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, true)]   // 16:9 landscape, 1.77
    [InlineData(1000f, 1000f, true)]
    [InlineData(2340f, 1080f, false)]  // 19.5:9, 2.16
    [InlineData(1080f, 1920f, false)]  // portrait
    public void A_row_moves_to_its_point_only_on_a_near_square_screen(float width, float height, bool moves)
    {
        Assert.Equal(moves, HorizontalLayoutAdaptiveScalerView.IsNearSquare(width, height));
        _rig.Host.Runtime.ScreenSize = new Vector2(width, height);
        var row = _rig.Scene.CreateObject("Row");
        row.Transform.Position = new Vector3(10f, 20f, 0f);
        var point = _rig.Scene.CreateObject("Point");
        point.Transform.Position = new Vector3(300f, 400f, 0f);
        var scaler = row.AddComponent<HorizontalLayoutAdaptiveScalerView>();
        scaler.HorizontalLayout = row.AddComponent<HorizontalLayoutGroup>();
        scaler.AdaptivePoint = point.Transform;
        // The scaler does its work within this frame; the screen size, layout and point must all
        // be set before it.
        _rig.Host.Step();
        Assert.Equal(moves, scaler.IsMoved);
        Assert.Equal(moves ? new Vector2(300f, 400f) : new Vector2(10f, 20f), new Vector2(row.Transform.Position.X, row.Transform.Position.Y));
    }

    [Fact]
    public void A_gift_names_itself_on_either_button_while_enabled_and_hears_nothing_once_disabled()
    {
        var obj = _rig.Scene.CreateObject("Gift");
        var gift = obj.AddComponent<ClickableGiftView>();
        gift.GiftBoxButton = obj.AddChild("Box").AddComponent<Button>();
        gift.ClaimButton = obj.AddChild("Claim").AddComponent<Button>();
        gift.PrizeImage = obj.AddChild("Prize").AddComponent<Image>();
        gift.Id = 3;
        // The buttons were assigned after the component was added, so going off and on gives the
        // gift an enable with both of them in place.
        obj.SetActive(false);
        obj.SetActive(true);
        var heard = new List<string>();
        gift.GIFT_CLICKED += id => heard.Add("gift " + id);
        gift.CLAIM_CLICKED += id => heard.Add("claim " + id);

        gift.GiftBoxButton.OnClick.Invoke();
        gift.ClaimButton.OnClick.Invoke();
        Assert.Equal(new[] { "gift 3", "claim 3" }, heard);
        Assert.Same(gift.PrizeImage.Transform, gift.PrizeTransform);

        obj.SetActive(false);
        // Disabling must remove the listeners, or the next enable would add a second set and one
        // click would be heard twice.
        Assert.Equal((0, 0), (gift.GiftBoxButton.OnClick.ListenerCount, gift.ClaimButton.OnClick.ListenerCount));

        // A gift without a claim button still answers its box.
        var plain = _rig.Scene.CreateObject("Plain").AddComponent<ClickableGiftView>();
        plain.GiftBoxButton = plain.SceneObject.AddChild("Box").AddComponent<Button>();
        plain.SceneObject.SetActive(false);
        plain.SceneObject.SetActive(true);
        plain.GIFT_CLICKED += id => heard.Add("plain " + id);
        plain.GiftBoxButton.OnClick.Invoke();
        // No Id was set on this gift, so it reports the default 0.
        Assert.Equal("plain 0", heard[^1]);
    }
}
