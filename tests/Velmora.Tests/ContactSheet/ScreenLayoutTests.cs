/*
 * Measures where sample screens draw their parts and checks that those parts neither collide nor
 * leave their container. Each SheetLayout opens one named screen on its own headless host, and its
 * rectangles come from the last recorded frame, so a test that changes the scene must call Settle
 * before measuring again. The kitchen tests measure a bar on the level HUD's sheet first and then
 * compare it with the tool sprites of separate kitchen sheets, all in screen pixels.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Level.Hud;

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
        // Own takes the window's own picture without its children, so a card that sticks out
        // cannot widen the frame it is checked against.
        var frame = layout.Own("Window");
        var cards = layout.Numbered("Content/Items", "Item");

        // With fewer than two cards the pair loop below would compare nothing and pass.
        Assert.True(cards.Count >= 2, screen + " shows " + cards.Count + " item cards");
        foreach (var (name, bounds) in cards) Assert.True(SheetLayout.Inside(bounds, frame), $"{name} {bounds} leaves the window {frame}");
        // Starting at i + 1 compares each pair once and never a card with itself: three cards give
        // 0-1, 0-2 and 1-2.
        for (int i = 0; i < cards.Count; i++)
            for (int j = i + 1; j < cards.Count; j++)
                Assert.False(SheetLayout.Overlap(cards[i].Bounds, cards[j].Bounds), $"{cards[i].Name} {cards[i].Bounds} covers {cards[j].Name} {cards[j].Bounds}");
    }

    [Fact]
    public void The_closed_tag_leaves_the_customer_counter_readable_and_stays_on_screen()
    {
        using var layout = new SheetLayout("template-Huds-Level");
        layout.Find<LevelHudView>().SetClosedTagActive(true);
        // Bounds reads the last recorded frame, so the tag has to be drawn in its new state before
        // it is measured.
        layout.Settle();
        var tag = layout.Bounds("ClosedTag");

        foreach (var part in new[] { "Customers/CustomersIcon", "Customers/CustomersLeft" })
            Assert.False(SheetLayout.Overlap(tag, layout.Bounds(part)), $"the closed tag {tag} covers {part} {layout.Bounds(part)}");
        // Inside allows one pixel of slack, so a rounding difference at the screen edge does not
        // fail the test.
        Assert.True(SheetLayout.Inside(tag, new Velmora.Engine.Graphics.Rect(0, 0, 1080, 1920)), $"the closed tag {tag} leaves the screen");
    }

    [Fact]
    public void The_two_sign_in_buttons_stand_apart_from_each_other_and_from_the_texts()
    {
        using var layout = new SheetLayout("template-Popups-Login");
        var social = layout.Bounds("FacebookLoginButton");
        var games = layout.Bounds("GoogleLoginButton");

        // Gap takes the larger of the horizontal and vertical distances, so being apart in one
        // direction is enough: a button ending at 500 and the next starting at 530 give 30, which
        // passes. Overlapping buttons give a negative gap.
        Assert.True(SheetLayout.Gap(social, games) >= kButtonGap, $"the social account button {social} and the games account button {games} touch");
        foreach (var text in new[] { "Message", "Error" })
            foreach (var button in new[] { social, games })
                Assert.False(SheetLayout.Overlap(button, layout.Bounds(text)), $"{text} {layout.Bounds(text)} runs under a sign-in button {button}");
    }

    // Buttons closer than this read as one block and a thumb meant for one lands on the other.
    private const float kButtonGap = 24f;

    /// <summary>The shipped restaurants, whose kitchens the contact sheet draws.</summary>
    public static TheoryData<string> Kitchens => new() { "SteakHouse", "FastFood", "BurgerBar", "GoldenCrust", "FoodTruck", "Cinema", "CafeDeParis", "FishAndShrimps", "Pizzeria", "Thailand", "Pancakes", "France", "Cakes", "OysterBar", "Croissant", "ParisAtNight", "Chinese", "Japanese", "Ramen", "Sushi", "Donuts", "Sausages", "FriedChicken", "FishAndChips", "Sandwich", "Lobster", "TurkishKebab", "AdanaKebab", "TurkishSausagesAndEggs", "Iskender", "AfricanFishBay", "SafariLodge", "ZanzibarRestaurant", "KingCrab", "BunnyChow" };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void A_kitchens_first_level_tools_stay_clear_of_the_booster_bar_and_its_bin_of_the_other_tools(string restaurant)
    {
        Rect bar;
        // Only the rectangle is kept; the HUD's stage is disposed before a kitchen is opened.
        using (var hud = new SheetLayout("template-Huds-Level")) bar = hud.Bounds("Boosters");

        using (var first = new SheetLayout("kitchen-" + restaurant + "-first"))
            foreach (var (path, rect) in Tools(first))
                Assert.False(SheetLayout.Overlap(rect, bar), $"{path} {rect} sits under the booster bar {bar}");
        using var upgraded = new SheetLayout("kitchen-" + restaurant + "-upgraded");
        var tools = Tools(upgraded).ToList();
        // Single also demands that exactly one tool sprite has a path ending in the bin's name;
        // none or two would throw.
        var bin = tools.Single(t => t.Path.EndsWith("/TrashCan", StringComparison.Ordinal));
        // Leaves out the bin, which would overlap itself, and the sprites drawn beneath it in the
        // hierarchy.
        foreach (var (path, rect) in tools.Where(t => !t.Path.StartsWith(bin.Path, StringComparison.Ordinal)))
            Assert.False(SheetLayout.Overlap(rect, bin.Rect), $"the bin {bin.Rect} stands on {path} {rect}");
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void A_kitchens_tools_and_their_timers_stay_on_screen_below_the_top_bar(string restaurant)
    {
        Rect top;
        // The top bar is measured once and serves both sheets of the kitchen in the loop below.
        using (var hud = new SheetLayout("template-Huds-Level")) top = hud.Bounds("TopBar");
        var screen = new Rect(0, 0, 1080, 1920);

        foreach (var sheet in new[] { "first", "upgraded" })
        {
            using var kitchen = new SheetLayout("kitchen-" + restaurant + "-" + sheet);
            // A timer shows only while its tool works; it is shown here so its place is checked too.
            foreach (var timer in kitchen.Frame.Items.First(i => i.Path == "Level/Background").Source.Scene!.Find("Level")!.SelfAndDescendants().Where(o => o.Name == "Timer").ToList())
                timer.SetActive(true);
            // Switching the timers on changes only the scene. Without new frames the recorded
            // items would still lack them and their place would go unchecked.
            kitchen.Settle();
            var tools = Tools(kitchen).ToList();
            foreach (var (path, rect) in tools)
            {
                // A tool's rectangle is already cut to its clip, so only the part a player sees
                // has to fit the 1080 by 1920 screen.
                Assert.True(SheetLayout.Inside(rect, screen), $"{sheet}: {path} {rect} runs off the screen");
                // Overlap needs more than one shared pixel in both width and height, so a tool
                // that just touches the bar's edge passes.
                Assert.False(SheetLayout.Overlap(rect, top), $"{sheet}: {path} {rect} sits under the top bar {top}");
            }
        }
    }

    // The pictures of a kitchen's tools, without the serving counter they stand on and without the upgraded pictures laid over them.
    private static IEnumerable<(string Path, Rect Rect)> Tools(SheetLayout kitchen) => kitchen.Frame.Items
        .Where(i => i.Kind == DrawKind.Sprite && i.Source.Path.StartsWith("Level/Table/", StringComparison.Ordinal) && !i.Source.Path.Contains("/ServingCounter", StringComparison.Ordinal))
        .Select(i => (i.Source.Path, SheetLayout.Visible(i)));
}
