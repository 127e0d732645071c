/*
 * Checks that RewardEntityView turns a RewardEntityModel's values and flags into scene state. Make
 * assembles a view by hand with just the chosen optional parts, Model fills in a model, and
 * SetModel joins them; the tests then read back labels, sprites and switches. Later changes reach
 * the view through the model's SetChanged. The last test uses the view's own Build in place of
 * Make.
 */
using Velmora.Data;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.UI.Rewards;

namespace Velmora.Tests.UI.Rewards;

/// <summary>How a reward item draws its model: the parts it has follow the model's flags, and every change redraws it.</summary>
public sealed class RewardEntityViewTests : IDisposable
{
    /// <summary>
    /// The optional parts, combined as bits: Icon | Sparks is 1 + 8 = 9. The labels have no flag
    /// because Make adds them in every case.
    /// </summary>
    [Flags]
    public enum Parts { None = 0, Icon = 1, Sign = 2, Glow = 4, Sparks = 8, All = Icon | Sign | Glow | Sparks }

    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A part that is not asked for is left unset on the view, and the tests use that null to skip
    /// its checks.
    /// </summary>
    private (RewardEntityView View, Text[] Labels) Make(Parts parts)
    {
        var root = _rig.Scene.CreateObject("Item");
        var view = root.AddComponent<RewardEntityView>();
        if (parts.HasFlag(Parts.Icon)) view.Icon = root.AddChild("Icon").AddComponent<Image>();
        if (parts.HasFlag(Parts.Sign)) view.InfinitySign = root.AddChild("Sign");
        if (parts.HasFlag(Parts.Glow)) view.Glow = root.AddChild("Glow").AddComponent<Image>();
        if (parts.HasFlag(Parts.Sparks))
            view.Sparks = new[] { Spark(root, "SparkA"), Spark(root, "SparkB") };
        // Two labels, so a view that writes the count only to the first one fails.
        var labels = new[] { root.AddChild("Count").AddComponent<Text>(), root.AddChild("Shadow").AddComponent<Text>() };
        view.Texts = labels;
        return (view, labels);
    }

    /// <summary>
    /// Starts inactive and with PlayOnAwake off, so an emitter found emitting after SetModel was
    /// started by the view and not by the scene.
    /// </summary>
    private static ParticleEmitter Spark(SceneObject root, string name)
    {
        var obj = root.AddChild(name);
        obj.SetActive(false);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        return emitter;
    }

    private static RewardEntityModel Model(bool text, bool limited, bool glow, bool sparks) =>
        new(new Entity(EntityType.LimitedBurnProofer, 30), "30m", RewardEntityView.kInfinitySign)
        {
            IsTextShowing = text, IsLimitedBooster = limited, IsGlow = glow, IsSparks = sparks,
        };

    /// <summary>
    /// The None row gives a view without optional parts a model with every flag on: SetModel has to
    /// cope and still write the labels. In the last row the sparks flag likewise has no emitter to
    /// act on.
    /// </summary>
    [Theory]
    [InlineData(Parts.All, true, true, true, true)]
    [InlineData(Parts.All, false, false, false, false)]
    [InlineData(Parts.All, false, true, false, true)]
    [InlineData(Parts.None, true, true, true, true)]
    [InlineData(Parts.Icon | Parts.Sparks, false, true, true, false)]
    [InlineData(Parts.Sign | Parts.Glow, true, false, true, true)]
    public void The_parts_a_view_has_follow_the_model_and_the_count_is_written_even_when_hidden(
        Parts parts, bool text, bool limited, bool glow, bool sparks)
    {
        var (view, labels) = Make(parts);

        view.SetModel(Model(text, limited, glow, sparks));

        // The text flag decides only whether a label is active. With text false it still holds
        // "30m".
        foreach (var label in labels)
        {
            Assert.Equal("30m", label.Value);
            Assert.Equal(text, label.SceneObject.ActiveSelf);
        }
        if (view.Icon != null)
        {
            _rig.Runtime.Resources.TryLoadSprite(RewardEntityView.kInfinitySign, out var sign);
            Assert.Same(sign, view.Icon.Sprite);
        }
        if (view.InfinitySign != null) Assert.Equal(limited, view.InfinitySign.ActiveSelf);
        // Glow is switched through the image's Enabled, whereas the sign and sparks are switched
        // through their objects' active state.
        if (view.Glow != null) Assert.Equal(glow, view.Glow.Enabled);
        foreach (var spark in view.Sparks ?? [])
        {
            Assert.Equal(sparks, spark.SceneObject.ActiveSelf);
            // Played whether shown or not, so sparks lit later are already running.
            Assert.True(spark.IsEmitting);
        }
    }

    [Fact]
    public void A_change_notice_redraws_the_same_model_given_twice_is_observed_once_and_a_new_model_drops_the_old()
    {
        var (view, labels) = Make(Parts.All);
        var first = Model(true, false, false, false);

        view.SetModel(first);
        // The repeat must not add a second observer, or each notice would redraw the view twice.
        view.SetModel(first);
        Assert.Equal(1, first.ObserverCount);

        first.CountText = "1h";
        first.IsLimitedBooster = true;
        // Both edits are checked after this notice, which is what the view observes.
        first.SetChanged();
        Assert.Equal("1h", labels[1].Value);
        Assert.True(view.InfinitySign!.ActiveSelf);

        var second = Model(true, false, false, false);
        // Taking the second model drops the first one's observer count from 1 to 0, and hides the
        // sign because the second is not limited.
        view.SetModel(second);
        Assert.Equal(0, first.ObserverCount);
        Assert.False(view.InfinitySign.ActiveSelf);
        // A notice from the replaced model must not reach the view, so the label keeps the second
        // model's "30m".
        first.CountText = "stale";
        first.SetChanged();
        Assert.Equal("30m", labels[0].Value);
    }

    [Fact]
    public void The_kit_item_draws_its_count_with_a_shadow_and_keeps_its_extras_off_by_default()
    {
        var view = RewardEntityView.Build(_rig.Scene.CreateObject("Row"), new Velmora.UI.Kit.PopupKit(_rig.Runtime));

        // No flag is set on this model, so the checks below cover its defaults as well as the
        // parts Build wires up.
        view.SetModel(new RewardEntityModel(new Entity(EntityType.BurnProofer, 3), "x3", "Sprites/Icons/BurnProofer"));

        Assert.Equal(2, view.Texts.Count);
        Assert.All(view.Texts, t => Assert.Equal("x3", t.Value));
        Assert.False(view.InfinitySign!.ActiveSelf);
        Assert.False(view.Glow!.Enabled);
        Assert.All(view.Sparks!, s => Assert.False(s.SceneObject.ActiveSelf));
    }
}
