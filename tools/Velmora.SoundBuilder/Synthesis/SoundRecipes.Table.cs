/*
 * Maps each sound effect id to a function that builds its notes and to a loudness ceiling: 0.12
 * RMS for Moment, 0.066 (0.12 × 0.55) for Kitchen. For looks the id up by exact, case-sensitive
 * match, throws if it is absent, and runs the row's function with a Random seeded from the id's
 * hash; Synthesizer.Render then scales the clip to the ceiling. The functions run on each For
 * call, not while the table is built, so ComboStep can read kCombos from them. Renaming an id
 * changes its seed, and reordering calls that take r can change their draws. A repeated key
 * silently replaces the earlier row.
 */
using W = Velmora.SoundBuilder.Synthesis.Waveform;

namespace Velmora.SoundBuilder.Synthesis;

public static partial class SoundRecipes
{
    /// <summary>
    /// Pitches in hertz, in equal temperament around A4 = 440, rounded to two decimals: C5 is three
    /// semitones above A4, so 440 × 2^(3/12) = 523.25. Rows reach notes with no constant by
    /// doubling or halving, since an octave is a factor of two: E5 * 2 gives 1318.52 and A3 / 2
    /// gives 110. A pitch used as a note's start frequency must stay above zero, because AddNote
    /// divides by FrequencyStart even for a flat tone, and a zero there would turn the samples into
    /// NaN.
    /// </summary>
    private const double C5 = 523.25, D5 = 587.33, E5 = 659.26, F5 = 698.46, G5 = 783.99, A5 = 880, B5 = 987.77, C6 = 1046.5;
    /// <summary>
    /// The same tuning an octave or so lower; A3 and A4 are exact, the rest rounded. Because of
    /// that rounding, doubling one of these need not equal the constant above it: C4 * 2 is 523.26
    /// against C5 at 523.25, and G4 * 2 is 784 against 783.99, so swapping one form for the other
    /// alters the rendered samples slightly even though the ear won't notice. AddNote advances the
    /// phase by frequency over sample rate, so at the default 22050 a steady A3 repeats about every
    /// 100 samples, and the same constant keeps its pitch at another rate.
    /// </summary>
    private const double A3 = 220, C4 = 261.63, D4 = 293.66, E4 = 329.63, G4 = 392, A4 = 440;

    /// <summary>A recipe's notes and how loud, on average, its clip may be.</summary>
    private sealed record Row(Func<Random, List<SynthNote>> Notes, float Loudness);

    /// <summary>
    /// A kitchen sound: replayed for as long as the food cooks and often several at once, so it
    /// sits under the music, a cue rather than a call.
    /// </summary>
    private static Row Kitchen(Func<Random, List<SynthNote>> notes) => new(notes, Synthesizer.kEffectRms * 0.55f);

    /// <summary>A moment's sound: a coin, a win, a tap; heard once, over the music.</summary>
    private static Row Moment(Func<Random, List<SynthNote>> notes) => new(notes, Synthesizer.kEffectRms);

    /// <summary>
    /// One row per sound effect id: the kind of sound and its settings. Kitchen sounds run about a
    /// second (they are replayed while the food cooks), the others a fraction of one.
    /// </summary>
    private static readonly Dictionary<string, Row> kTable = new(StringComparer.Ordinal)
    {
        ["Silent"] = Moment(_ => Silence()),

        // Cookers: sizzles of different brightness, crackle and weight.
        ["StartFryingSteakHouseSteak1"] = Kitchen(r => With(Sizzle(r, 1.1, 5200, 40, 7000, body: 1, attack: 0.005), Whoosh(0, 0.08, 9000, 3000, 0.3))),
        ["PanEggsFrying"] = Kitchen(r => Sizzle(r, 1.0, 7000, 70, 9000, attack: 0.03)),
        ["MeatFryingPan"] = Kitchen(r => Sizzle(r, 1.1, 4200, 35, 6000, body: 0.8)),
        ["FriesFrying"] = Kitchen(r => With(Sizzle(r, 1.2, 3200, 90, 5000, body: 0.5), Boil(r, 1.2, 500, 900, 18, 300))),
        ["FryerFry"] = Kitchen(r => With(Clank(0, 700, 0.3), Clank(0.05, 520, 0.2), Sizzle(r, 1.1, 3800, 80, 6500, body: 0.6))),
        ["PancakesFry"] = Kitchen(r => With(Sizzle(r, 0.9, 2600, 12, 4000), Whoosh(0.75, 0.2, 900, 2500, 0.25), Chop(1, 0, 180, 2000))),
        ["DonutsFry"] = Kitchen(r => With(Sizzle(r, 1.1, 2400, 30, 4500, body: 0.4), Boil(r, 1.1, 300, 600, 14, 250))),
        ["SandwichFry"] = Kitchen(r => With(Clank(0, 300, 0.35), Sizzle(r, 1.0, 5000, 25, 6000, body: 0.3))),
        ["Grill"] = Kitchen(r => Sizzle(r, 1.2, 6000, 60, 8000, body: 0.7)),
        ["FishGrill"] = Kitchen(r => With(Sizzle(r, 1.1, 3000, 25, 5500, body: 0.9), Sparks(r, 0.4, 0.6, 6, 2500))),
        ["ShrimpsPan"] = Kitchen(r => With(Sizzle(r, 0.8, 8000, 90, 9500), Whoosh(0.55, 0.25, 1500, 5000, 0.3))),
        ["TunaMachine"] = Kitchen(r => With(Sizzle(r, 0.7, 6500, 50, 8000, body: 1, attack: 0.005), Ding(0.75, B5, 0.25))),
        ["ZanzibarRestaurantGrill"] = Kitchen(r => With(Sizzle(r, 1.2, 4800, 20, 3500, body: 1), Sparks(r, 0.1, 1.0, 10, 1800))),
        ["ZanzibarRestaurantPan"] = Kitchen(r => With(Sizzle(r, 1.0, 5600, 45, 7500, body: 0.2), Clank(0.9, 450, 0.2))),
        ["BunnyChowPan"] = Kitchen(r => With(Sizzle(r, 1.0, 3600, 55, 7000, body: 0.5), Boil(r, 1.0, 200, 400, 6, 200))),

        // Pots: bubbles of different size and speed.
        ["Boiling3"] = Kitchen(r => Boil(r, 1.1, 300, 700, 14)),
        ["PotBoiling"] = Kitchen(r => Boil(r, 1.2, 180, 420, 10, 350)),
        ["BoilingHotDog"] = Kitchen(r => With(Boil(r, 1.0, 350, 800, 16), Sizzle(r, 1.0, 2500, 8, 4000))),
        ["TomyumBoiling"] = Kitchen(r => With(Boil(r, 1.1, 500, 1100, 22, 700), Sparks(r, 0.05, 1.0, 20, 6000))),
        ["MeatBoiling"] = Kitchen(r => Boil(r, 1.2, 140, 320, 9, 280)),
        ["SoupBoiling"] = Kitchen(r => Boil(r, 1.2, 240, 480, 7, 420)),
        ["TofuBoilng"] = Kitchen(r => Boil(r, 1.0, 600, 1300, 12, 900)),
        ["RiceBoiling"] = Kitchen(r => With(Boil(r, 1.1, 700, 1500, 30, 1200), Clank(0.3, 900, 0.12), Clank(0.7, 950, 0.1))),
        ["SafariLodgeChickenBoiling"] = Kitchen(r => With(Boil(r, 1.2, 200, 500, 12, 320), Sparks(r, 0.05, 1.1, 8, 2000))),
        ["SafariLodgeVegetablesBoiling"] = Kitchen(r => Boil(r, 1.1, 420, 950, 18, 600)),
        ["KingCrabBoilingCrab"] = Kitchen(r => With(Boil(r, 1.3, 120, 260, 8, 220), Clank(0.05, 240, 0.3), Clank(0.7, 260, 0.2))),
        ["KingCrabSoupBoiling"] = Kitchen(r => Boil(r, 1.2, 320, 620, 10, 480)),

        // Ovens and machines: hums, whirs and a ding at the end.
        ["OvenCooking"] = Kitchen(r => With(Chop(1, 0, 140, 1500), Machine(1.0, 55, 900), Ding(0.95, E5 * 2, 0.3))),
        ["SafariLodgeOven"] = Kitchen(r => With(Chop(1, 0, 120, 1200), Machine(1.0, 48, 600), Sparks(r, 0.1, 0.9, 14, 2200, 0.3))),
        ["Toaster"] = Kitchen(r => With(Click(1500, 0.02), Clank(0.03, 380, 0.25), Machine(0.8, 120, 2000, detune: 1.003), Chop(1, 0, 500, 5000).Select(n => n with { Start = n.Start + 0.95 }).ToList())),
        ["CoffeeMachine"] = Kitchen(r => With(Machine(0.5, 90, 3000, detune: 1.03), Whoosh(0.5, 0.6, 7000, 4000, 0.35))),
        ["ZanzibarRestaurantCoffee"] = Kitchen(r => With(Machine(0.9, 140, 4500, detune: 1.05), Sparks(r, 0.05, 0.9, 25, 5000, 0.2))),
        ["JuiceMachineR5"] = Kitchen(r => With(Machine(0.5, 110, 2500), Pour(r, 0.6, 300, 600, 2200, 10).Select(n => n with { Start = n.Start + 0.45 }).ToList())),
        ["JuiceMachineSausages"] = Kitchen(r => With(Machine(0.4, 75, 1800, detune: 1.02), Pour(r, 0.7, 240, 480, 1800, 8).Select(n => n with { Start = n.Start + 0.35 }).ToList())),
        ["KingCrabJuiceMachine"] = Kitchen(r => With(Machine(0.6, 160, 3500, detune: 1.008), Pour(r, 0.5, 420, 800, 3000, 12).Select(n => n with { Start = n.Start + 0.5 }).ToList())),
        ["IcecreamMachine"] = Kitchen(r => With(Machine(0.9, 65, 1200, detune: 1.006), Glide(0.3, 0.6, 300, 200, W.Triangle, 0.15))),
        ["MixerSound"] = Kitchen(r => With(Machine(1.0, 180, 5000, detune: 1.04), Glide(0, 1.0, 360, 420, W.Saw, 0.06))),
        ["FreezeJuice"] = Kitchen(r => With(Machine(0.8, 130, 6000, detune: 1.025), Sparks(r, 0.05, 0.85, 40, 9000, 0.3))),
        ["PopCornMachine"] = Kitchen(r => With(Machine(1.1, 70, 1500), Pops(r, 1.0, 12, 900))),
        ["CremeBrulee"] = Kitchen(r => With(Whoosh(0, 0.9, 1800, 2600, 0.45), Sparks(r, 0.2, 0.7, 30, 4000, 0.3))),

        // Pours: glugs rising as the glass fills.
        ["JuicePouringSteakHouse1"] = Kitchen(r => Pour(r, 1.0, 320, 700, 2400, 10)),
        ["JuicePouringGlass"] = Kitchen(r => Pour(r, 0.9, 380, 850, 2800, 12)),
        ["BeerPouring"] = Kitchen(r => With(Pour(r, 1.0, 260, 520, 2000, 8), Whoosh(0.3, 0.8, 6000, 8000, 0.15))),
        ["WinePour"] = Kitchen(r => Pour(r, 1.0, 200, 380, 1500, 5)),
        ["TeaPour"] = Kitchen(r => Pour(r, 0.9, 500, 1000, 3600, 7)),
        ["SafariLodgeTeaPouring"] = Kitchen(r => With(Pour(r, 1.0, 450, 900, 3200, 9), Clank(0.95, 1400, 0.15))),
        ["BunnyChowWinePour"] = Kitchen(r => With(Clank(0, 1800, 0.2), Pour(r, 1.0, 180, 340, 1300, 6))),

        // Knives.
        ["KnifeCut"] = Kitchen(r => Chop(2, 0.14, 220)),
        ["GarlicSlice"] = Kitchen(r => Chop(5, 0.08, 320, 8000)),
        ["MeatSlice"] = Kitchen(r => Slice(2, 0.2, 5000, 1500)),
        ["BreadSlice"] = Kitchen(r => Slice(4, 0.13, 3500, 1800, 0.11)),
        ["KingCrabFishSlice"] = Kitchen(r => With(Slice(1, 0, 6500, 2500, 0.22), Chop(1, 0, 260).Select(n => n with { Start = n.Start + 0.26 }).ToList())),
        ["BunnyChowBreadSlice"] = Kitchen(r => Slice(6, 0.1, 2800, 1400, 0.09)),
        ["OysterOpen"] = Kitchen(r => With(Slice(1, 0, 3000, 6000, 0.25), Clank(0.3, 1200, 0.3), Glide(0.32, 0.08, 700, 1100, W.Sine, 0.2))),
        ["IcecreamGrab"] = Kitchen(r => With(Slice(1, 0, 2000, 900, 0.2), Glide(0.22, 0.09, 320, 180, W.Sine, 0.4))),

        // Dishes, orders and customers.
        ["FoodCooked"] = Moment(_ => With(Ding(0, C6, 0.35), Ding(0.09, E5 * 2, 0.3))),
        ["PutDish"] = Moment(r => With(Clank(0, 2200, 0.25), Glide(0, 0.05, 260, 150, W.Triangle, 0.4))),
        ["CustomerPopupOpen"] = Moment(_ => Glide(0, 0.08, 500, 950, W.Sine, 0.4)),
        ["OutOfCustomerBar"] = Moment(_ => Run(0, G4, 0.14, W.Square, 0.22, 0, -5)),
        ["EveNewEndWaiting"] = Moment(_ => Sigh(330, 0.6, 0.35, W.Triangle)),
        ["OliviaNewEndWaiting"] = Moment(_ => Sigh(349, 0.5, 0.4, W.Sine)),
        ["AmandaEndWaiting"] = Moment(_ => Sigh(294, 0.7, 0.3, W.Triangle)),
        ["FrankEndWaiting"] = Moment(_ => Sigh(165, 0.6, 0.4, W.Saw)),
        ["OldGuyEndWaiting"] = Moment(_ => Sigh(147, 0.55, 0.5, W.Triangle)),
        ["PoliceManEndWaiting"] = Moment(_ => With(Sigh(196, 0.65, 0.35, W.Square), Glide(0.35, 0.12, 2200, 1800, W.Sine, 0.12))),
        ["SurfManEndWaiting"] = Moment(_ => Sigh(220, 0.8, 0.45, W.Sine)),
        ["RockerManEndWaiting"] = Moment(_ => Sigh(175, 0.5, 0.3, W.Saw)),
        ["DavidEndWaiting"] = Moment(_ => Sigh(185, 0.7, 0.38, W.Triangle)),

        // Earnings in the level.
        ["CoinsEarnA"] = Moment(_ => Coin(0, B5, 5)),
        ["CoinsEarnTopB"] = Moment(_ => With(Coin(0, B5, 5), Coin(0.09, E5 * 2, 4))),
        ["LikeEarnA"] = Moment(_ => Glide(0, 0.12, 600, 1200, W.Sine, 0.4)),
        ["LikeEarnTopB"] = Moment(_ => With(Glide(0, 0.1, 600, 1200, W.Sine, 0.35), Glide(0.11, 0.14, 800, 1600, W.Sine, 0.35))),
        ["DishEarnA"] = Moment(_ => With(Clank(0, 1600, 0.3), Ding(0.02, G5, 0.2))),
        ["DishEarnTopB"] = Moment(_ => With(Clank(0, 1600, 0.3), Clank(0.08, 2000, 0.25), Ding(0.1, C6, 0.2))),
        ["ComboCoins"] = Moment(r => Coins(r, 4, 0.24, C6, rising: true)),
        ["Combo_1_2_3"] = Moment(_ => Combo(ComboStep("Combo_1_2_3"))),
        ["Combo_4_5"] = Moment(_ => Combo(ComboStep("Combo_4_5"))),
        ["Combo_6_7"] = Moment(_ => Combo(ComboStep("Combo_6_7"))),
        ["Combo_8_9"] = Moment(_ => Combo(ComboStep("Combo_8_9"))),
        ["Combo_10"] = Moment(_ => Combo(ComboStep("Combo_10"))),

        // Goals, wins and losses.
        ["GoalAchieved"] = Moment(r => With(Run(0, C5, 0.08, W.Triangle, 0.35, 0, 4, 7, 12), Sparkle(r, 4, 0.4, C6))),
        ["GoalMissed"] = Moment(_ => Run(0, E4, 0.18, W.Triangle, 0.35, 3, 0)),
        ["WinSound1"] = Moment(_ => With(Run(0, C5, 0.11, W.Triangle, 0.35, 0, 4, 7, 12, 7, 12), Run(0, C4, 0.22, W.Square, 0.1, 0, 7, 12))),
        ["WinSound2"] = Moment(_ => Run(0, G4, 0.12, W.Saw, 0.25, 0, 0, 7, 12)),
        ["WinSmall"] = Moment(_ => Run(0, E5, 0.08, W.Sine, 0.4, 0, 4, 7)),
        ["LevelFailed"] = Moment(_ => With(Run(0, A3, 0.22, W.Saw, 0.25, 7, 6, 5), Failure(A3 / 2, 0.7, W.Triangle).Select(n => n with { Start = n.Start + 0.66 }).ToList())),
        ["CongratsSound"] = Moment(r => With(Run(0, D5, 0.1, W.Triangle, 0.35, 0, 4, 7, 12, 16, 19), Sparkle(r, 6, 0.7, D5 * 2))),
        ["DarkChefWin"] = Moment(_ => With(Run(0, A4, 0.12, W.Saw, 0.22, 0, 3, 7, 12, 16), Run(0.48, A3, 0.3, W.Square, 0.1, 4))),
        ["DarkChefFail"] = Moment(_ => With(Failure(E4, 0.9, W.Saw), Blast(0.1, 0.5, 70, 1500))),
        ["DarkChefTimerTick"] = Moment(_ => With(Click(2100, 0.006, W.Sine), Click(1050, 0.012, W.Triangle))),
        ["ChefDuel"] = Moment(_ => With(Run(0, A3 / 2, 0.28, W.Saw, 0.3, 0, 0, 3), Whoosh(0.56, 0.5, 9000, 4000, 0.2), Blast(0.56, 0.4, 60, 2000))),

        // Boosters.
        ["BoosterClick"] = Moment(_ => With(Click(900, 0.02), Glide(0.01, 0.05, 700, 1400, W.Sine, 0.25))),
        ["BoosterInitSound"] = Moment(_ => With(Glide(0, 0.3, 200, 800, W.Square, 0.18), Ding(0.3, A5, 0.25))),
        ["BoosterRewardScreen"] = Moment(_ => With(Whoosh(0, 0.3, 800, 6000, 0.3), Run(0.25, F5, 0.07, W.Triangle, 0.3, 0, 4, 7, 12))),
        ["ServeAllBooster"] = Moment(_ => With(Whoosh(0, 0.35, 500, 6000, 0.35), Run(0.15, G5, 0.06, W.Sine, 0.3, 0, 2, 4, 7, 9, 12))),
        ["TrashBooster"] = Moment(r => With(Blast(0, 0.25, 110, 2500), Clank(0.02, 340, 0.3), Clank(0.12, 517, 0.2))),
        ["FreezeBooster"] = Moment(r => With(Whoosh(0, 0.6, 9000, 3000, 0.3), Sparkle(r, 8, 0.5, C6 * 2))),
        ["BombExplosion"] = Moment(_ => Blast(0, 0.9, 80)),
        ["ChestExplosion"] = Moment(r => With(Blast(0, 0.35, 120, 3000), Sparkle(r, 10, 0.6, C6))),

        // Currencies, rewards and the meta game.
        ["LevelWinLiveOpsCurrencyFlyToCounter"] = Moment(_ => With(Whoosh(0, 0.2, 1500, 6000, 0.3), Ding(0.18, E5 * 2, 0.25))),
        ["CollectCoins"] = Moment(r => Coins(r, 6, 0.35, A5, rising: false)),
        ["CollectGems"] = Moment(_ => Run(0, E5 * 2, 0.05, W.Sine, 0.3, 0, 7, 12, 19)),
        ["CollectLiveopsCurrency"] = Moment(_ => Run(0, D5, 0.06, W.Triangle, 0.35, 0, 5, 9)),
        ["CollectOtherCurrency"] = Moment(_ => Run(0, C5, 0.06, W.Sine, 0.35, 0, 3, 7, 10)),
        ["CollectingCurrency"] = Moment(r => Coins(r, 10, 0.6, G5, rising: true)),
        ["CollectRewards"] = Moment(r => With(Coins(r, 3, 0.15, C6, rising: true), Ding(0.2, G5, 0.3))),
        ["CoinDistribution"] = Moment(r => Coins(r, 12, 0.7, E5, rising: false)),
        ["CoinsWinningScreen"] = Moment(_ => Enumerable.Range(0, 10).SelectMany(i => Click(St(A5, i), 0.012, W.Square).Select(n => n with { Start = i * 0.05 })).ToList()),
        ["NeedleMultiplier"] = Moment(_ => Enumerable.Range(0, 8).SelectMany(i => Click(3000 - 150 * i, 0.006, W.Triangle).Select(n => n with { Start = 0.6 * (1 - Math.Pow(0.8, i)) })).ToList()),
        ["RewardSound"] = Moment(_ => With(Ding(0, G5, 0.3), Ding(0.1, D5 * 2, 0.3), Ding(0.2, G5 * 2, 0.25))),
        ["RewardCollectClosingPopup"] = Moment(_ => With(Whoosh(0, 0.2, 5000, 800, 0.3), Click(600, 0.015, W.Sine))),
        ["PurchaseDealOpen"] = Moment(_ => With(Ding(0, A5 * 2, 0.3), Ding(0.12, A5 * 2, 0.3))),
        ["UnlockRestaurant"] = Moment(_ => With(Clank(0, 800, 0.3), Click(2500, 0.01), Run(0.12, C5, 0.09, W.Triangle, 0.35, 0, 7, 12, 16))),
        ["FireworksExp"] = Moment(r => With(Glide(0, 0.35, 600, 2400, W.Sine, 0.12), Blast(0.35, 0.45, 90, 6000), Sparks(r, 0.45, 0.5, 40, 6000, 0.25))),
        ["SparklesSound"] = Moment(r => Sparkle(r, 8, 0.5, G5 * 2)),
        ["NewElementShowingUpInTheRestaurant"] = Moment(r => With(Glide(0, 0.4, 400, 1200, W.Triangle, 0.15), Sparkle(r, 6, 0.45, A5 * 2))),
        ["KitchenShopUpgrade"] = Moment(_ => With(Clank(0, 300, 0.3), Clank(0.12, 330, 0.3), Clank(0.24, 360, 0.3), Ding(0.36, C6, 0.3))),
        ["LockShakeSound"] = Moment(_ => Enumerable.Range(0, 5).SelectMany(i => Clank(i * 0.06, i % 2 == 0 ? 900 : 1100, 0.22)).ToList()),
        ["TutorialCharcoalCircle"] = Moment(_ => With(Whoosh(0, 0.35, 800, 3000, 0.25), Whoosh(0.3, 0.35, 3000, 800, 0.25), Glide(0, 0.6, 220, 330, W.Sine, 0.12))),
        ["WorldMapsTransition"] = Moment(_ => Whoosh(0, 0.7, 400, 4000, 0.45)),
        ["LoadingBars"] = Moment(_ => Enumerable.Range(0, 4).SelectMany(i => Glide(i * 0.12, 0.1, St(E4, i * 2), St(E4, i * 2 + 2), W.Sine, 0.25)).ToList()),

        // The season pass screen.
        ["SeasonPassBarLoading"] = Moment(_ => Enumerable.Range(0, 6).SelectMany(i => Click(St(C5, i * 2), 0.03, W.Triangle).Select(n => n with { Start = i * 0.07 })).ToList()),
        ["SeasonPassBarLoaded"] = Moment(_ => With(Run(0, F5, 0.07, W.Sine, 0.35, 0, 4, 7), Ding(0.2, F5 * 2, 0.25))),
        ["SeasonPassBarsClosing"] = Moment(_ => With(Whoosh(0, 0.3, 4000, 600, 0.3), Glide(0, 0.3, 600, 300, W.Triangle, 0.15))),
        ["SeasonPassSparklesAnimation"] = Moment(r => With(Sparkle(r, 12, 0.8, E5 * 2), Glide(0, 0.8, 2000, 2600, W.Sine, 0.05))),
        ["SeasonPassUnlockLock"] = Moment(_ => With(Clank(0, 1000, 0.3), Click(3000, 0.008), Ding(0.08, A5, 0.3))),
        ["SeasonPassLockLockedAgain"] = Moment(_ => With(Clank(0, 420, 0.35), Glide(0.02, 0.08, 200, 120, W.Triangle, 0.3))),

        // The interface.
        ["ButtonClick"] = Moment(_ => Click(1400, 0.015)),
    };
}
