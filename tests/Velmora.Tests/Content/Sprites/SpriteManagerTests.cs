/*
 * Tests how sprites are looked up by path, loaded asynchronously and shown by an ImageOverride
 * component. SpriteManager hands out one shared async sprite per path, the spinner manager
 * supplies placeholder sprites, and the image switches from placeholder to loaded sprite while
 * holding a link on its handle. Loading advances only as the fixture is stepped, so a test binds a
 * sprite, checks the loading state, then calls StepUntil and checks the outcome. The image files
 * are written to the fixture's resources, some of them late on purpose to exercise retries and
 * remembered misses.
 */
using Velmora.Content;
using Velmora.Content.Sprites;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Sprites;

public class SpriteManagerTests : IDisposable
{
    private readonly ContentFixture _f = new();
    private readonly ImageOverrideSpinnerManager _spinner;
    private readonly SpriteManager _sprites;
    private readonly HeadlessHost _host = new();

    public SpriteManagerTests()
    {
        // The spinner reads from the same fixture sources as the sprite manager, so a picture
        // written through the fixture can serve as placeholder and as sprite.
        _spinner = new ImageOverrideSpinnerManager { Sources = _f.Sources };
        _sprites = new SpriteManager(_f.Manager, _spinner);
        _f.WriteResource("Sprites/avatar0default.png", ContentFixture.Png(128, 128, 128));
        _f.WriteResource("Sprites/Currency/Gems.png", ContentFixture.Png(0, 200, 255));
    }

    public void Dispose() => _f.Dispose();

    private ImageOverride NewImage()
    {
        // The random suffix keeps scene names distinct, because one test calls NewImage twice on
        // the same host.
        var scene = _host.Runtime.Scenes.CreateScene("Sprites" + Guid.NewGuid().ToString("N"));
        var obj = new SceneObject("Icon");
        scene.Add(obj);
        obj.AddComponent<Image>();
        return obj.AddComponent<ImageOverride>();
    }

    [Fact]
    public void Empty_paths_fall_back_to_the_placeholder_and_one_async_sprite_serves_a_path()
    {
        Assert.Null(_sprites.GetSprite("", ""));
        // With an empty path the placeholder's name becomes the path, so the sprite's name is
        // built from it.
        var byPlaceholder = _sprites.GetSprite("", "avatar0default")!;
        Assert.Equal("Sprites/avatar0default", byPlaceholder.Name);
        var gems = _sprites.GetSprite("Currency/Gems")!;
        Assert.Same(gems, _sprites.GetEntitySprite(Velmora.Data.EntityType.Gems));
        // The sprite for this path was already created without a placeholder. Asking again with
        // one returns that sprite, and its DefaultSpritePath stays empty.
        Assert.Equal("", _sprites.GetSprite("Currency/Gems", "avatar0default")!.DefaultSpritePath);
        Assert.Equal("Sprites/FB_77", _sprites.GetFacebookAvatar("77")!.Name);
        Assert.Equal("avatar0default", _sprites.GetFacebookAvatar("77")!.DefaultSpritePath);
    }

    /// <summary>
    /// Number 1 becomes icon 21 when the condition holds. Number 2 keeps its own icon under the
    /// same condition, so the switch concerns the first restaurant alone.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Sprites/KitchenIcons/Kitchen_1")]
    [InlineData(1, true, "Sprites/KitchenIcons/Kitchen_21")]
    [InlineData(2, true, "Sprites/KitchenIcons/Kitchen_2")]
    public void The_first_kitchen_icon_follows_the_different_first_restaurant_condition(int number, bool different, string expected)
    {
        _sprites.IsDifferentFirstRestaurant = () => different;
        Assert.Equal(expected, _sprites.GetKitchenIcon(number)!.Name);
    }

    [Fact]
    public void An_image_shows_the_placeholder_while_loading_then_holds_the_sprite_until_unbound()
    {
        _f.WriteResource("Sprites/Chef.png", ContentFixture.Png(250, 10, 10));
        var image = NewImage();
        var chef = _sprites.GetAvatar("Chef")!;
        image.AsyncSprite = chef;
        // No frame has been stepped since binding, so the load cannot have finished and the
        // placeholder shows.
        Assert.Equal("Sprites/avatar0default", image.ShownSprite!.Name);

        Assert.True(_f.StepUntil(() => chef.IsLoaded));
        Assert.Equal("Sprites/Chef", image.ShownSprite!.Name);
        Assert.Same(image.ShownSprite, image.Image.Sprite);
        Assert.True(image.IsRetained);
        // The count of 1 is the bound image's link; having fetched the sprite from the manager
        // adds none.
        Assert.Equal(1, chef.Handle!.LinksCount);

        // Binding the same sprite again changes nothing; binding nothing releases the link and disables the image.
        image.AsyncSprite = chef;
        Assert.Equal(1, chef.Handle!.LinksCount);
        // Kept in a local so that the link count can still be read after unbinding has disposed
        // the sprite.
        var handle = chef.Handle!;
        image.AsyncSprite = null;
        Assert.False(image.Enabled);
        Assert.Equal(0, handle.LinksCount);
        Assert.True(chef.IsDisposed);

        // The next request of a disposed sprite loads it again.
        Assert.Same(chef, _sprites.GetAvatar("Chef"));
        Assert.False(chef.IsDisposed);
    }

    [Fact]
    public void A_sprite_without_placeholder_shows_nothing_and_a_failed_one_keeps_its_placeholder()
    {
        var plain = NewImage();
        var gems = _sprites.GetSprite("Currency/Gems")!;
        plain.AsyncSprite = gems;
        Assert.Null(plain.ShownSprite);
        // The angle is 0 rather than null while loading with no placeholder, and it turns null
        // once the sprite has arrived.
        Assert.Equal(0, plain.RotationAngle);
        Assert.False(plain.Image.Enabled);
        Assert.True(_f.StepUntil(() => gems.IsLoaded));
        Assert.Null(plain.RotationAngle);
        Assert.True(plain.Image.Enabled);

        var avatar = NewImage();
        var missing = _sprites.GetAvatar("Nobody")!;
        avatar.AsyncSprite = missing;
        // Waits for loading to end instead of for IsLoaded, which a failed load would not reach.
        Assert.True(_f.StepUntil(() => !missing.IsLoading));
        Assert.True(missing.IsError);
        Assert.Equal("Sprites/avatar0default", avatar.ShownSprite!.Name);
        // A failed sprite leaves nothing to hold, so the image shows its placeholder without
        // retaining the sprite.
        Assert.False(avatar.IsRetained);
    }

    [Fact]
    public void A_failed_image_tries_again_when_it_is_enabled_again()
    {
        var image = NewImage();
        var late = _sprites.GetAvatar("Late")!;
        image.AsyncSprite = late;
        Assert.True(_f.StepUntil(() => !late.IsLoading));
        Assert.True(late.IsError);

        _f.WriteResource("Sprites/Late.png", ContentFixture.Png(0, 250, 0));
        // The file now exists, but the sprite is already in its error state. Switching the object
        // off and on enables the component again, and that starts the new attempt; the sprite is
        // not bound a second time.
        image.SceneObject.SetActive(false);
        image.SceneObject.SetActive(true);
        Assert.True(_f.StepUntil(() => late.IsLoaded));
        Assert.Equal("Sprites/Late", image.ShownSprite!.Name);
        Assert.True(image.IsRetained);
    }

    [Fact]
    public void A_missing_placeholder_is_looked_up_once()
    {
        Assert.Null(_spinner.GetDefaultSprite("nothing_here"));
        _f.WriteResource("Sprites/nothing_here.png", ContentFixture.Png(1, 1, 1));
        // The picture exists by now and the answer is still null, because the first miss is
        // remembered under that name.
        Assert.Null(_spinner.GetDefaultSprite("nothing_here"));
    }
}
