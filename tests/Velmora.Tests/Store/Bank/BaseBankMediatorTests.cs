/*
 * Opens the fame bucks bank in a booted lobby and checks what its mediator produces: which pack
 * models are available, where their views stand and how long each waits before fading in. Packs
 * and a running deal are set up before Open, and a test that sets no packs lays out those of the
 * game's config. Pressing the more-offers tile turns the page, after which PackViews and
 * PackModels describe the second page. The last test follows the light on a price button frame by
 * frame.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.UI;
using Velmora.Store.Bank;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.Bank;

/// <summary>The paged bank on the fame bucks window: which tiles a page shows, where they stand and when they fade in.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class BaseBankMediatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case boots its own game and packs
    /// set by one do not reach another.
    /// </summary>
    private readonly BankBaseFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Tokens: a store id is a bundle, "More" the more-offers tile, "Deal" the purchase deal's tile,
    // "~id" a pack sold elsewhere than in the bank.
    private static PacksInfo Token(string token) => token switch
    {
        "More" => BankBaseFixture.More(),
        "Deal" => BankBaseFixture.Deal(),
        _ when token.StartsWith('~') => BankBaseFixture.Pack(token[1..], place: PurchasesPlace.Deal),
        _ => BankBaseFixture.Pack(token),
    };

    private void StartPurchaseDeal()
    {
        var deal = _f.Get<PurchaseDealManager>();
        // The level is raised to the configured minimum before the single Process call; the deal
        // is then awaited, since it need not be available at once.
        var user = _f.Get<Velmora.Data.Economy.UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        deal.Process();
        Assert.True(_f.H.StepUntil(() => deal.IsDealAvailable, 300), "no deal started");
    }

    /// <summary>
    /// The fade times fit 0.2 s for each token on the page, hidden ones included: a, ~x and b give
    /// 0.6 though two tiles show, and a, Deal, b and c give 0.8 though b stays hidden.
    /// </summary>
    [Theory]
    [InlineData("a More b c", false, "a MorePack", 0.4f, "b c")]
    [InlineData("a ~x b", false, "a b", 0.6f, null)]
    [InlineData("a Deal b c", true, "a deal c", 0.8f, null)]
    public void A_page_shows_its_bank_tiles_and_the_more_offers_tile_opens_the_next(string packs, bool deal, string firstPage, float lastFade, string? secondPage)
    {
        if (deal) StartPurchaseDeal();
        _f.UsePacks(packs.Split(' ').Select(Token).ToArray());
        var bank = _f.Open();

        Assert.Equal(firstPage, BankBaseFixture.Shown(bank));
        Assert.Equal(lastFade, bank.GetLastFadeTime(), 3);
        // A pack that is not available still has a view, which must be switched off.
        Assert.All(bank.PackViews, v => Assert.Equal(v.Model!.IsAvailable, v.SceneObject.ActiveSelf));
        if (secondPage == null) return;

        // Single also fails the test if the page holds no more-offers tile or several.
        bank.PackViews.Single(v => v.Model!.PackId == PackId.MorePack).FireClickButton();
        Assert.Equal(1, bank.PageIndex);
        Assert.Equal(secondPage, BankBaseFixture.Shown(bank));
        Assert.All(bank.PackViews, v => Assert.Same(bank.View!.GetContentTransform(true), v.SceneObject.Parent));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, "expected " + expected + ", found " + actual);

    [Fact]
    public void Small_tiles_stand_in_pairs_and_the_coming_soon_panel_pairs_with_the_more_offers_tile()
    {
        var bank = _f.Open();
        var view = bank.View!;
        var start = view.GetStartPosition().LocalPosition;
        Vector3 At(int i) => bank.PackViews[i].Transform.LocalPosition;
        // Sizes are measured on the tiles themselves, so the expected places follow the prefabs.
        // Indices 0 and 1 are the small pair and 2 the more-offers tile, as the name check below
        // confirms.
        float w = bank.PackViews[0].SceneObject.UseTransform<RectTransform>().Size.X;
        float small = bank.PackViews[0].SceneObject.UseTransform<RectTransform>().Size.Y;
        float more = bank.PackViews[2].SceneObject.UseTransform<RectTransform>().Size.Y;
        float soon = view.ComingSoon!.Size.Y;

        Assert.Equal(new[] { "SmallPack", "SmallPack", "MorePack" }, bank.PackViews.Select(v => v.SceneObject.Name));
        // The pair stands half a tile above and below the start line: tiles 200 high would sit at
        // +100 and -100.
        Near(new Vector3(start.X, start.Y + small / 2, 0), At(0));
        Near(new Vector3(start.X, start.Y - small / 2, 0), At(1));
        // The next column begins one tile width to the right, with the more-offers tile in its
        // upper half and the coming-soon panel in its lower half.
        Near(new Vector3(start.X + w, start.Y + more / 2, 0), At(2));
        Near(new Vector3(start.X + w + BaseBankMediator<Velmora.Popups.Bank.FameBucksBankPopupView>.kSmallPackOffset, start.Y - soon / 2, 0),
            view.ComingSoon.LocalPosition);
    }

    [Fact]
    public void A_more_offers_tile_under_a_small_one_moves_left_and_down_of_the_pair()
    {
        _f.UsePacks(BankBaseFixture.Pack("s", "SmallPack"), BankBaseFixture.More());
        var bank = _f.Open();
        var start = bank.View!.GetStartPosition().LocalPosition;
        var rect = bank.PackViews[1].SceneObject.UseTransform<RectTransform>();

        // The tile takes the lower half of the small tile's own column, then shifts left by the
        // constant and down by a further 50.
        Near(new Vector3(start.X - BaseBankMediator<Velmora.Popups.Bank.FameBucksBankPopupView>.kOffsetMorePackX,
            start.Y - rect.Size.Y / 2 - 50, 0), rect.LocalPosition);
    }

    [Fact]
    public void Tiles_fade_in_a_fifth_of_a_second_apart_with_a_small_pair_together()
    {
        var bank = _f.Open();
        // The pair shares delay 0 but uses up two slots of 0.2 s, so the third tile starts at 0.4.
        Assert.Equal(new[] { 0f, 0f, 0.4f }, bank.PackModels.Select(m => MathF.Round(m.FadeDelayTime, 3)));

        bank.PackViews.Single(v => v.Model!.PackId == PackId.MorePack).FireClickButton();
        Assert.Equal(new[] { "DefaultPack", "SmallPack", "SmallPack" }, bank.PackViews.Select(v => v.SceneObject.Name));
        Assert.Equal(new[] { 0f, 0.2f, 0.2f }, bank.PackModels.Select(m => MathF.Round(m.FadeDelayTime, 3)));
    }

    [Fact]
    public void A_light_crosses_each_shown_price_button_again_and_again_and_waits_at_its_start_while_hidden()
    {
        var bank = _f.Open();
        var tile = bank.PackViews.First(v => v.Button != null && v.SceneObject.ActiveInHierarchy);
        var shimmer = tile.Button!.SceneObject.GetComponent<Velmora.UI.Behaviours.ShimmerEffect>()!;
        var band = shimmer.Shimmer!;
        float start = shimmer.StartPositionX;
        Assert.Equal(-shimmer.EndPositionX, start);

        var seen = new List<float>();
        bool shot = false;
        // At sixty frames a second these 780 frames last 13 s, which is two cycles of 6 s and one
        // second to spare.
        for (int frame = 0; frame < 60 * 13; frame++)
        {
            _f.H.Step();
            seen.Add(band.AnchoredPosition.X);
            // Saves a single picture, on the first frame that finds the band near the middle of
            // the button.
            if (!shot && MathF.Abs(band.AnchoredPosition.X) < 60f)
            {
                shot = true;
                Velmora.Tests.Level.Popups.RealWindowShots.Save(_f.H, "bank-price-shimmer", frames: 1);
            }
        }
        // One sweep is 0.6 s of wait, 3 s across and 2.4 s of rest: two full crossings in 13 s.
        Assert.True(seen.Max() > shimmer.EndPositionX - 1f);
        // The band moves right in a sweep, so a drop of more than 1 between neighbouring frames is
        // its jump back to the start, counted once per sweep.
        Assert.True(seen.Zip(seen.Skip(1)).Count(p => p.Second < p.First - 1f) >= 2);

        tile.Button.SceneObject.SetActive(false);
        // No frame runs after the button is hidden, so the band has to return to its start during
        // SetActive itself.
        Assert.Equal(start, band.AnchoredPosition.X);
    }
}
