namespace Velmora.Tests.ContactSheet;

/// <summary>
/// Screens opened with their sample data on the headless host: the parts a player reads or taps do not
/// cover one another and stay inside what holds them.
/// </summary>
public sealed class ScreenLayoutTests
{
    [Theory]
    [InlineData("purchase-deal")]
    [InlineData("flash-deal")]
    public void A_deals_item_cards_sit_side_by_side_inside_its_window(string screen)
    {
        using var layout = new SheetLayout(screen);
        var frame = layout.Own("Window");
        var cards = layout.Numbered("Content/Items", "Item");

        Assert.True(cards.Count >= 2, screen + " shows " + cards.Count + " item cards");
        foreach (var (name, bounds) in cards) Assert.True(SheetLayout.Inside(bounds, frame), $"{name} {bounds} leaves the window {frame}");
        for (int i = 0; i < cards.Count; i++)
            for (int j = i + 1; j < cards.Count; j++)
                Assert.False(SheetLayout.Overlap(cards[i].Bounds, cards[j].Bounds), $"{cards[i].Name} {cards[i].Bounds} covers {cards[j].Name} {cards[j].Bounds}");
    }
}
