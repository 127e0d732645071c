/*
 * Checks that the timed booster's label shows the model's duration followed by an s, both when a
 * model is assigned and when an assigned one reports a change. Each test puts the view and its
 * Text on one scene object and sets the label before the model, so the first draw has somewhere to
 * write.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Boosters;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>The timed booster's duration label follows its model.</summary>
public sealed class SelectTemporaryBoosterViewTests
{
    /// <summary>
    /// Whole durations print without decimals, a fraction is kept, and zero still gives a text, not
    /// an empty label.
    /// </summary>
    [Theory]
    [InlineData(60f, "60s")]
    [InlineData(1.5f, "1.5s")]
    [InlineData(0f, "0s")]
    public void The_label_shows_the_duration_in_seconds(float duration, string expected)
    {
        var obj = new SceneObject("Seconds");
        var view = obj.AddComponent<SelectTemporaryBoosterView>();
        view.Label = obj.AddComponent<Text>();
        view.Model = new SelectTemporaryBoosterModel { Duration = duration };
        Assert.Equal(expected, view.Label.Value);
    }

    [Fact]
    public void A_change_of_the_model_redraws_the_label()
    {
        var obj = new SceneObject("Seconds");
        var view = obj.AddComponent<SelectTemporaryBoosterView>();
        view.Label = obj.AddComponent<Text>();
        var model = new SelectTemporaryBoosterModel { Duration = 30f };
        view.Model = model;
        model.Duration = 45f;
        // Setting Duration is followed by SetChanged, which tells the view to draw 45 over the 30
        // it showed.
        model.SetChanged();
        Assert.Equal("45s", view.Label.Value);
    }
}
