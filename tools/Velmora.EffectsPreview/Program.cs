/*
 * Checks the arguments and the display, builds a scene with a small stand-alone HUD, then queues
 * one chosen demonstration and runs the window loop. Nothing plays while the switch runs: each
 * case only hands timed calls to the driver, whose clock moves once the host updates it. The coin
 * and gem totals are locals shared by closure between those calls and the HUD, so a call changes
 * them and the HUD shows them at its next refresh. Bad usage returns 2, no display 3 and a
 * finished run 0.
 */
using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Effects.Scatter;
using Velmora.Effects.Texts;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.EffectsPreview;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Kit;
using Timer = Velmora.Core.Timing.Timer;

// Plays the reward effects over the lobby picture in a window: "--show rewards" (cards and spinning coins fly
// to the coins counter), "chest" (the map chest drops in) or "booster" (three booster icons fly to the play
// button), "scatter" (a burst of coins spreads and flies into the coins counter). --frames N closes after N frames and --screenshot FILE saves the last one.
const string kUsage = "usage: Velmora.EffectsPreview [--show rewards|chest|booster|scatter|currency] [--frames N] [--screenshot FILE]";
string show = "rewards";
int frames = 0;
string? screenshot = null;
for (int i = 0; i < args.Length; i++)
{
    // Moves i onto the value, so the loop does not read it again as a flag; when no value follows,
    // i stays put and the message names the flag.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
    try
    {
        switch (args[i])
        {
            case "--show": show = Next(); break;
            case "--frames": frames = int.Parse(Next(), System.Globalization.CultureInfo.InvariantCulture); break;
            case "--screenshot": screenshot = Next(); break;
            default: throw new ArgumentException("unknown flag " + args[i]);
        }
    }
    catch (Exception e) when (e is ArgumentException or FormatException)
    {
        Console.Error.WriteLine(e.Message);
        Console.Error.WriteLine(kUsage);
        return 2;
    }
}
if (show is not ("rewards" or "chest" or "booster" or "scatter" or "currency"))
{
    Console.Error.WriteLine(kUsage);
    return 2;
}
// Asked before the host is built, so a machine without a display gets the reason and its own exit
// code.
if (DisplayCheck.WhyNoDisplay() is { } why)
{
    Console.Error.WriteLine(why);
    return 3;
}

using var host = new RaylibHost(new HostOptions { Frames = frames, ScreenshotPath = screenshot });
RaylibRenderer? renderer = null;
// The renderer is made only once the window is open, and kept in a local so it can be disposed
// after the run.
host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
host.Runtime.UseContentRoot(Path.Combine(AppContext.BaseDirectory, "content"));
var scene = host.Runtime.Scenes.CreateScene("EffectsPreview");
scene.CreateObject("Main Camera").AddComponent<Camera>().OrthographicSize = 9.6f;

var timer = new Timer(() => host.Runtime.Time.UnscaledTime);
using var audio = new AudioManager();
var input = new InputManager();
var currency = new CurrencyViewManager();
// The graph is given these same audio, input and currency objects, so the HUD view added to
// currency below is seen by whatever the graph builds on it.
var context = Velmora.Boot.GameGraph.Compose(table => table.Use(audio).Use(input).Use(currency)
    .UseEffects(EffectsKit.CreateServices(host.Runtime, scene)), timer).Context;
using var effects = EffectsKit.Attach(context);
input.Initialize(host.Runtime);
var gameView = context.Get<GameView>();

// The screen behind the effects: the lobby picture, the two counters and the play button.
var kit = new KitAssets(host.Runtime);
var background = KitAssets.Rect(gameView.HudsLayer, "Background", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
kit.Image(background.SceneObject, "Sprites/Backgrounds/Lobby");
SceneObject Place(string name, Vector2 anchor, Vector2 size, Vector2 at) => KitAssets.Fixed(gameView.HudsLayer, name, anchor, size, at).SceneObject.AddChild(name + "View");
var coinsPill = KitCurrencyPill.Build(Place("Coins", new Vector2(0.5f, 1f), KitCurrencyPill.kSize, new Vector2(-190f, -90f)), kit);
var gemsPill = KitCurrencyPill.Build(Place("Gems", new Vector2(0.5f, 1f), KitCurrencyPill.kSize, new Vector2(190f, -90f)), kit);
gemsPill.Kind = CurrencyKind.Gems;
var play = KitButton.Build(Place("Play", new Vector2(0.5f, 0f), new Vector2(360f, 140f), new Vector2(0f, 180f)), kit, ButtonSize.Large);
play.Text = "Play";
// The lambda captures the variables, not their values, so later additions reach the HUD without
// another call.
long coins = 12_400, gems = 35;
currency.AddCurrencyView(new PreviewHud(coinsPill, gemsPill, () => (coins, gems)));
effects.Effects.ANIMATE_PLAY_BUTTON_SCALE += () => play.Transform.DOPunchScale(new Vector3(0.12f), 0.25f, 6);

var driver = scene.CreateObject("PreviewDriver").AddComponent<PreviewDriver>();
driver.Timer = timer;
var centre = gameView.HudsLayer.Transform.Position;
switch (show)
{
    case "rewards":
        var reward = new[] { new Entity(EntityType.CoinsUSA, 2500), new Entity(EntityType.Gems, 10), new Entity(EntityType.BurnProofer, 2) };
        // Filled by the call at 0.1 s and read by the one at 1.4 s, so the first must stay queued
        // ahead of the second.
        var cards = new List<RewardEntityAction>();
        driver.At(0.1f, () =>
        {
            for (int i = 0; i < reward.Length; i++)
            {
                // The three cards appear at delays of 0, 0.12 and 0.24, and sit at x offsets of
                // -260, 0 and 260 from the centre.
                var card = new RewardEntityAction(new PurchaseCompleteModel(reward[i].Id, reward[i].Count) { TimeToShow = 0.12f * i });
                // The card's Effect is used on the next line, so the card has to be added first.
                effects.Effects.FireEffectAdd(card);
                card.Effect!.Transform.Position = centre + new Vector3((i - 1) * 260f, 60f, 0f);
                card.Show();
                cards.Add(card);
            }
        });
        driver.At(1.4f, () =>
        {
            // Totals rise before the coins take off, so the first landing already shows the full
            // 14,900 coins and 45 gems.
            coins += 2500;
            gems += 10;
            for (int i = 0; i < cards.Count; i++) cards[i].StartDistributionAnimation(0.25f * i);
            effects.Effects.FireEffectAdd(new RotatingCoinsAction(centre + new Vector3(0f, -260f, 0f), coinsPill.Icon!.Transform.Position, 6, 0f));
            effects.Effects.FireEffectAdd(new FadingTextAction(centre + new Vector3(0f, -120f, 0f), "+2500"));
        });
        break;
    case "currency":
        var links = context.Get<Velmora.UI.Links.UILinkManager>();
        driver.At(0.2f, () =>
        {
            // Ties each currency to its counter icon before the flight below is fired.
            links.LinkCurrencyRect(EntityType.CoinsUSA, coinsPill.Icon!);
            links.LinkCurrencyRect(EntityType.Gems, gemsPill.Icon!);
            // Subscribed before the flight starts so no landing is missed. Each landing adds a
            // fixed step, 100 coins or 1 gem, not a share of the 450 and 6 passed below; a booster
            // landing changes neither total.
            effects.Effects.FLY_TO_HUD_ENDED += type =>
            {
                if (type == EntityType.CoinsUSA) coins += 100;
                else if (type == EntityType.Gems) gems += 1;
                // Comes after the additions, so a view refreshing during this call reads the new
                // totals.
                currency.PlayScaleAnimation();
            };
            effects.Effects.FireCurrencyFlyToHud(new List<Entity> { new(EntityType.CoinsUSA, 450), new(EntityType.Gems, 6), new(EntityType.BurnProofer, 1) }, isSimultaneously: true);
        });
        break;
    case "chest":
        driver.At(0.2f, () => effects.Effects.FireEffectAdd(new GetRewardChestAction(input)));
        break;
    case "scatter":
        var spawner = DynamicCurrencyUI.Build(gameView.HudsLayer, host.Runtime, audio, host.Runtime.Preferences);
        driver.At(0.2f, () =>
        {
            // The spawner is given its start and its target, the coins icon, before the burst of
            // 14 is requested.
            DynamicCurrencyUI.Aim(spawner, DynamicCurrencyUI.kCoins, centre + new Vector3(0f, -200f, 0f), coinsPill.Icon!.Transform.Position);
            spawner.StartCurrencySpawn(DynamicCurrencyUI.kCoins, 14);
        });
        break;
    case "booster":
        driver.At(0.2f, () => effects.Effects.FireEffectAdd(new GrantBoosterAction(centre + new Vector3(0f, 120f, 0f), play.Transform.Position,
            RewardIcons.Load(host.Runtime.Resources, EntityType.BurnProofer))));
        break;
}
host.Run();
// Run has returned by now, and the renderer goes before the using declarations release effects,
// audio and host, in that order. It is still null if the window never opened.
renderer?.Dispose();
return 0;
