/*
 * Checks that tweens and rig clips write their values through to real components. The first test
 * runs several shortcuts side by side on a sprite and a UI panel, looking halfway and again after
 * the end. The second plays a clip on a parent object and expects the result on its child's
 * renderer.
 */
using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Tests.Engine.Tweens;

public class ComponentTweenTests
{
    [Fact]
    public void Colour_alpha_fill_and_anchored_position_shortcuts_reach_their_ends_and_target_the_component()
    {
        var rig = new TweenRig();
        var sprite = rig.Object.AddComponent<SpriteRenderer>();
        var ui = rig.Scene.CreateObject("Panel");
        var rect = ui.UseTransform<RectTransform>();
        var group = ui.AddComponent<CanvasGroup>();
        var image = ui.AddComponent<Image>();

        sprite.DOFade(0f, 1f).SetEase(Ease.Linear);
        group.DOFade(0.25f, 1f);
        image.DOFillAmount(0.5f, 1f);
        image.DOColor(Color.Red, 1f);
        rect.DOAnchorPos(new Vector2(100f, -50f), 1f);

        // Halfway through a linear one-second fade from 1 to 0 the alpha is 0.5; red stays at 1
        // because a fade touches only alpha.
        rig.Advance(0.5);
        Assert.Equal(0.5f, sprite.Color.A, 4);
        Assert.Equal(1f, sprite.Color.R);
        Assert.Single(rig.Tweens.TweensByTarget(group));

        rig.Advance(1.0);
        Assert.Equal(0f, sprite.Color.A);
        Assert.Equal(0.25f, group.Alpha);
        Assert.Equal(0.5f, image.FillAmount);
        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(new Vector2(100f, -50f), rect.AnchoredPosition);
    }

    [Fact]
    public void Rig_tint_and_sprite_land_on_the_part_renderer()
    {
        var rig = new TweenRig();
        var head = rig.Object.AddChild("Head");
        var renderer = head.AddComponent<SpriteRenderer>();
        // A 2 by 2 texture at four bytes a pixel needs these 16 bytes.
        var smile = new Sprite("smile", new Texture("face", 2, 2, new byte[16]));
        // Tracks find their renderer by the child's name, "Head", while the swap track names the
        // attachment "mouth", which SetAttachment has bound to the sprite. The two names must
        // match for the clip to reach anything.
        var anim = rig.Object.AddComponent<RigAnimation>()
            .SetAttachment("mouth", smile)
            .AddClip(new AnimationClip("blush", 1f)
                .Add(KeyframeTrack.Tint("Head", (0f, Color.White), (1f, Color.Red)))
                .Add(new SpriteSwapTrack("Head", (0f, "mouth"))));
        anim.Play(0, "blush", loop: false);
        rig.Advance(1.0);
        Assert.Equal(Color.Red, renderer.Color);
        Assert.Same(smile, renderer.Sprite);
    }
}
