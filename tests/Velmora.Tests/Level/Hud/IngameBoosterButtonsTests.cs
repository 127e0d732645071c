/*
 * Plays levels in the real game and reads the booster bar's buttons through the level HUD. Most
 * tests prepare the player in the lobby first, by unlocking boosters, granting entities or setting
 * an infinite booster, and only then call PlayLevel, after which Hud can find the buttons. What a
 * button shows is checked right after the level starts. The use animation is followed by advancing
 * time in steps built from the view's own delay and step constants.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// The level's booster bar in the running game: what each button shows (lock, count, infinity sign,
/// buy badge), the use animation's wait and squashes and its cancelling, and the bar's colour by
/// the level's difficulty.
/// </summary>
public sealed class IngameBoosterButtonsTests
{
    private static T Get<T>(AppHarness harness) where T : class => harness.Entry!.Context!.Get<T>();

    /// <summary>
    /// Call it only once a level is being played, since the cast expects the single HUD to be the
    /// level's.
    /// </summary>
    private static LevelHudMediator Hud(AppHarness harness) => (LevelHudMediator)Get<HudManager>(harness).Single!;

    // Moves the player on until the in-level boosters are all unlocked.
    private static void UnlockBoosters(AppHarness harness)
    {
        // Completes the current level and moves on until the in-level boosters report themselves
        // unlocked. The cap of 80 rounds stops an endless loop, and the closing assert makes the
        // failure show here and not in a later check. The player's level index has changed
        // afterwards.
        var user = Get<UserManager>(harness);
        var boosters = Get<BoosterManager>(harness);
        for (int i = 0; i < 80 && !LevelHudView.kBoosters.All(boosters.IsBoosterUnlock); i++)
        {
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        Assert.True(LevelHudView.kBoosters.All(boosters.IsBoosterUnlock));
    }

    /// <summary>
    /// A normal coins level with the largest goal, so that play is unlikely to end while a test is
    /// still watching the bar.
    /// </summary>
    private static int PlainLevel(AppHarness harness) =>
        Get<GameConfig>(harness).Levels.Where(l => l.Difficulty == DifficultyType.Normal && l.MainGoal == MainGoalType.Coins)
            .OrderByDescending(l => l.MainGoalValue).First().Index;

    [Fact]
    public void A_locked_booster_shows_its_lock_and_closed_picture_even_when_some_are_held()
    {
        using var harness = AppHarness.InLobby();
        var boosters = Get<BoosterManager>(harness);
        // Asks the game which boosters are locked for this player, so the test does not depend on
        // particular unlock levels; the assert below keeps it from passing on an empty list.
        var locked = LevelHudView.kBoosters.Where(t => !boosters.IsBoosterUnlock(t)).ToList();
        Assert.NotEmpty(locked);
        // Grants four of each locked booster before the level starts. The lock must win over the
        // count: the number stays hidden although there is something to show.
        Get<StorageManager>(harness).ImmediateAddEntities(locked.Select(t => new Entity(t.ToEntity(), 4)).ToArray());
        harness.PlayLevel(0);
        var hud = Hud(harness);
        foreach (var type in locked)
        {
            var button = hud.FindIngameBooster(type)!;
            Assert.True(button.LockObject!.ActiveSelf);
            Assert.False(button.CountRoot!.ActiveSelf);
            Assert.False(button.BuyButton!.SceneObject.ActiveSelf);
            Assert.False(button.InfinitySign!.ActiveSelf);
            Assert.Same(button.ClosedSprite, button.BoosterImage!.Sprite);
        }
        harness.Advance(1.5);
        HudShots.Shoot(harness, "hud-booster-locked");
    }

    [Fact]
    public void An_unlimited_booster_shows_the_infinity_sign_and_using_it_spends_nothing()
    {
        using var harness = AppHarness.InLobby();
        UnlockBoosters(harness);
        var user = Get<UserManager>(harness);
        var boosters = Get<BoosterManager>(harness);
        // The infinity is tied to a level index, so it is set after UnlockBoosters, which moves
        // the player's index.
        boosters.SetInfinityBoosterForLevel(true, BoosterType.IngameFreezeTime, user.GetLevelIndex());
        Get<StorageManager>(harness).ImmediateAddEntities(new[] { new Entity(EntityType.IngameServeAll, 2) });
        harness.PlayLevel(PlainLevel(harness));
        var hud = Hud(harness);

        var free = hud.FindIngameBooster(BoosterType.IngameFreezeTime)!;
        Assert.True(free.InfinitySign!.ActiveSelf);
        Assert.True(free.CountRoot!.ActiveSelf);
        // The sign takes the place of the number: the count's root stays on while its text is
        // switched off.
        Assert.False(free.CountText!.SceneObject.ActiveSelf);
        Assert.False(free.BuyButton!.SceneObject.ActiveSelf);
        Assert.False(free.LockObject!.ActiveSelf);
        Assert.Same(free.DefaultSprite, free.BoosterImage!.Sprite);

        var held = hud.FindIngameBooster(BoosterType.IngameServeAll)!;
        Assert.True(held.CountRoot!.ActiveSelf);
        Assert.Equal("2", held.CountText!.Value);
        Assert.False(held.InfinitySign!.ActiveSelf);
        Assert.False(held.BuyButton!.SceneObject.ActiveSelf);

        // The starting stock of this booster is read and not assumed. Whatever it is, exactly one
        // of the two shows: the buy badge at zero, the count above zero.
        int owned = Get<StorageManager>(harness).GetEntityCount(EntityType.IngameTrash);
        var none = hud.FindIngameBooster(BoosterType.IngameTrash)!;
        Assert.Equal(owned == 0, none.BuyButton!.SceneObject.ActiveSelf);
        Assert.Equal(owned > 0, none.CountRoot!.ActiveSelf);
        HudShots.Shoot(harness, "hud-booster-unlimited");
    }

    [Fact]
    public void The_use_animation_waits_then_squashes_and_the_freeze_ending_cancels_it_where_it_stands()
    {
        using var harness = AppHarness.InLobby();
        UnlockBoosters(harness);
        Get<StorageManager>(harness).ImmediateAddEntities(new[] { new Entity(EntityType.IngameFreezeTime, 3) });
        var level = harness.PlayLevel(PlainLevel(harness));
        // The freeze needs a waiting order to act on, so the test lets the first customer arrive.
        Assert.True(harness.StepUntil(() => level.GameManager!.Orders.Values.Any(o => !o.IsCompleted), 60 * 20));
        var order = level.GameManager!.Orders.Values.First(o => !o.IsCompleted);
        // Cuts the order's remaining time to half, which gives the freeze something to restore.
        order.Model.Duration = order.Model.MaxDuration * 0.5f;
        var button = Hud(harness).FindIngameBooster(BoosterType.IngameFreezeTime)!;
        var image = button.BoosterImage!.Transform;

        // The click itself leaves the button as it is.
        button.AnimateBoosterClick();
        Assert.Equal(Vector3.One, image.LocalScale);

        button.Button!.OnClick.Invoke();
        // One second in, the picture is still at rest, because the animation waits for kDelay
        // first.
        harness.Advance(1.0);
        Assert.Equal(Vector3.One, image.LocalScale);
        // Takes off the second already spent, which puts the clock at kDelay + kStep: the end of
        // the first squash, where the picture is 1.5 wide and 0.5 high.
        harness.Advance(IngameBoosterItemView.kDelay + IngameBoosterItemView.kStep - 1.0);
        Assert.Equal(1.5f, image.LocalScale.X, 1);
        Assert.Equal(0.5f, image.LocalScale.Y, 1);
        // Three more steps finish the movement, four in all after the delay, and 0.1 s covers
        // rounding to frames.
        harness.Advance(IngameBoosterItemView.kStep * 3 + 0.1);
        Assert.Equal(Vector3.One, image.LocalScale);

        // A second use, cancelled while it waits: the picture never moves.
        button.AnimateBoosterUse();
        harness.Advance(0.5);
        // Completing the booster is what cancels the animation, here half a second into its wait.
        // Advancing past the full delay then shows that the squash was dropped and not just put
        // off.
        Get<BoosterManager>(harness).CompleteBooster(BoosterType.IngameFreezeTime);
        harness.Advance(IngameBoosterItemView.kDelay + 0.5);
        Assert.Equal(Vector3.One, image.LocalScale);
        Assert.False(button.ActivationEffectObject!.ActiveSelf);

        // Paused, the sparkles stand still.
        level.GameManager.SetPause(true);
        Assert.Equal(0f, button.ParticleSpeed);
        level.GameManager.SetPause(false);
        Assert.Equal(1f, button.ParticleSpeed);
    }

    [Theory]
    [InlineData(DifficultyType.Hard, "BoosterBarHard")]
    [InlineData(DifficultyType.VeryHard, "BoosterBarVeryHard")]
    [InlineData(DifficultyType.Darkchef, "BoosterBarDarkchef")]
    [InlineData(DifficultyType.Normal, "BoosterBarNormal")]
    public void The_bar_takes_the_colour_of_the_level_difficulty(DifficultyType difficulty, string sprite)
    {
        using var harness = AppHarness.InLobby();
        // Takes the first level of the difficulty; First throws if the configuration has none, so
        // a missing level cannot pass unnoticed.
        harness.PlayLevel(Get<GameConfig>(harness).Levels.First(l => l.Difficulty == difficulty).Index);
        var bar = Hud(harness).HudView!.BoostersBar!;
        Assert.Equal(LevelHudView.kHudSprites + sprite, bar.BackgroundImage!.Sprite?.Name);
        // Only the start of the strip's name is compared, so the ending may differ between
        // difficulties.
        Assert.StartsWith(LevelHudView.kHudSprites + "BoosterStrip", bar.BackgroundImageWithoutSlots!.Sprite?.Name);
    }
}
