/*
 * Checks that RichText.Parse applies a size tag only when its number is finite and above zero, and
 * otherwise leaves the markup in the text.
 */
using Velmora.Engine.Text;

namespace Velmora.Tests.Engine.Rendering;

public class RichTextSizeTests
{
    [Theory]
    [InlineData("<size=NaN>x</size>")]
    [InlineData("<size=Infinity>x</size>")]
    [InlineData("<size=-Infinity>x</size>")]
    [InlineData("<size=0>x</size>")]
    public void A_size_tag_without_a_usable_size_stays_text(string markup)
    {
        var spans = RichText.Parse(markup, enabled: true);
        // Joined, the spans must give back the whole markup, closing tag included, however the
        // parser splits it.
        Assert.Equal(markup, string.Concat(spans.Select(s => s.Text)));
        Assert.All(spans, s => Assert.Null(s.Style.Size));
    }

    [Fact]
    public void A_usable_size_tag_styles_its_text()
    {
        var spans = RichText.Parse("<size=12.5>x</size>", enabled: true);
        Assert.Equal(12.5f, Assert.Single(spans).Style.Size);
    }
}
