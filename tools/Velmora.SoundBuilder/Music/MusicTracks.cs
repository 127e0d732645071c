using static Velmora.SoundBuilder.Music.Instrument;

namespace Velmora.SoundBuilder.Music;

/// <summary>
/// Every music track of the game, one row each, named after its sound id. The shipped
/// restaurants' tracks each get a colour of their own (a western shuffle for the steak house, a
/// diner rock and roll for fast food, a musette waltz for France...); the lobby is light, the
/// world map wide and slow, the dark chef's duel tense and driving.
/// </summary>
public static class MusicTracks
{
    // Drums, one bar of sixteenths.
    private const string kKickOneThree = "x.......x.......";
    private const string kKickFour = "x...x...x...x...";
    private const string kKickSkip = "x.......x..x....";
    private const string kSnareBackbeat = "....x.......x...";
    private const string kSnareThree = "........x.......";
    private const string kSnareNone = "................";
    private const string kHatEighths = "x.x.x.x.x.x.x.x.";
    private const string kHatOffbeat = "..x...x...x...x.";
    private const string kHatQuarters = "x...x...x...x...";

    public static readonly IReadOnlyList<TrackSource> All = new TrackSource[]
    {
        // The lobby: bright and easy, piano over strings.
        new("BackgroundMusic", "C", Mode.Major, 112, 4, "1 6 4 5",
            Piano, "x.x.x-x.|x-x.xxx.", Strings, "x-------", SoftBass, "R...5...|R.R.5.8.",
            kKickOneThree, kSnareBackbeat, kHatOffbeat, Seed: 11),
        // The world map: wide, floating, bells over a slow pad.
        new("WorldMapsBackgroundMusic", "D", Mode.Lydian, 96, 4, "1 2 1 5",
            Bell, "x--.x.x.|x-x-x---", Strings, "x-------", SoftBass, "R---5---",
            kKickSkip, kSnareNone, kHatQuarters, Seed: 12),
        // The dark chef's duel: minor, fast, a saw bass that does not let go.
        new("DarkChefBgMusic", "E", Mode.HarmonicMinor, 132, 4, "1 6 4 5",
            SquareLead, "xxx.x.x.|x.xxx-x.", Organ, "x.x.x.x.", SawBass, "R.R8R.R8",
            kKickFour, "....x.......x..x", kHatEighths, Seed: 13, Level: true),
        // Steak house and food truck: a western shuffle on guitar.
        new("BackgroundMusicRestaurant1", "G", Mode.Major, 120, 4, "1 4 1 5",
            Guitar, "x.xx-.x.|x-x.x-..", Guitar, "..x...x.", PluckBass, "R...5...",
            kKickOneThree, kSnareBackbeat, kHatEighths, Swing: 0.2, Seed: 21, Level: true),
        // Fast food and cinema: a diner rock and roll with a walking bass.
        new("BackgroundMusicRestaurant2", "A", Mode.Major, 152, 4, "1 6 4 5",
            SquareLead, "x.x.x.x.|x-x-x-..", Piano, "x.x.x.x.", PluckBass, "R.3.5.8.",
            kKickOneThree, kSnareBackbeat, kHatEighths, Swing: 0.25, Seed: 22, Level: true),
        // Burger bar and the Paris cafe: a swinging jazz turnaround.
        new("BackgroundMusicRestaurant3", "F", Mode.Major, 100, 4, "2 5 1 6",
            Piano, "x..x-.x.|x-.xx.x-", Organ, ".x...x..", PluckBass, "R.3.5.7.",
            "x.........x.....", kSnareBackbeat, "x...x.x.x...x.x.", Swing: 0.3, Seed: 23, Level: true),
        // Golden crust and the fish shack: a sunny calypso on marimba.
        new("BackgroundMusicRestaurant4", "Bb", Mode.Major, 116, 4, "1 4 5 1",
            Marimba, "x.xx.x.x|xx.x.xx.", Marimba, ".x.x.x.x", SoftBass, "R..5R.5.",
            "x..x....x..x....", "......x.......x.", "x.xxx.xxx.xxx.xx", Seed: 24, Level: true),
        // Pizzeria: a quick southern Italian dance on accordion.
        new("BackgroundMusicRestaurant9", "A", Mode.Minor, 144, 4, "1 4 5 1",
            Accordion, "xxxxxxxx|x-xxx-x.", Guitar, ".x.x.x.x", PluckBass, "R.5.R.5.",
            kKickOneThree, kSnareBackbeat, kHatEighths, Seed: 29, Level: true),
        // Thailand: a pentatonic tune on plucked strings over bells, unhurried.
        new("BackgroundMusicRestaurant10", "D", Mode.Major, 92, 4, "1 4 6 5",
            Pluck, "x.x.xx.-|x-x.x.x.", Bell, "x-------", SoftBass, "R---5---",
            kKickOneThree, kSnareThree, kHatOffbeat, Seed: 30, Pentatonic: true, Level: true),
        // Pancakes: a breakfast music box.
        new("BackgroundMusicRestaurant11", "Eb", Mode.Major, 108, 4, "1 3 4 5",
            MusicBox, "x.x.x.x.|x-x-x---", Piano, "x...x...", SoftBass, "R...5...",
            kKickOneThree, kSnareBackbeat, kHatEighths, Seed: 31, Level: true),
        // France: a musette waltz, accordion over oom-pah-pah.
        new("BackgroundMusicRestaurant12", "G", Mode.Minor, 168, 3, "1 4 5 1",
            Accordion, "x-xxx.|x-x-x-", Guitar, "..x.x.", PluckBass, "R.....|5.....",
            "x...........", "............", "....x...x...", Seed: 32, Level: true),
        new("BackgroundMusicRestaurant14", "C", Mode.Dorian, 96, 4, "1 4 1 4",
            Flute, "x-.xx.x.|x---x.x.", Strings, "x-------", SoftBass, "R..R5...",
            kKickOneThree, kSnareThree, kHatOffbeat, Seed: 41),
        new("BackgroundMusicRestaurant15", "F", Mode.Major, 104, 4, "1 6 2 5",
            Piano, "x.x.x-x.|xx.x-.x.", Piano, ".x.x.x.x", SoftBass, "R.5.R.5.",
            kKickOneThree, kSnareBackbeat, kHatOffbeat, Swing: 0.15, Seed: 42),
        new("BackgroundMusicRestaurant17", "G", Mode.Major, 88, 4, "1 6 4 5",
            Pluck, "x.x.x.x-|x-x.x---", Bell, "x-------", SoftBass, "R---5---",
            kKickOneThree, kSnareThree, kHatQuarters, Seed: 43, Pentatonic: true),
        new("BackgroundMusicRestaurant18", "A", Mode.Minor, 84, 4, "1 6 7 1",
            Flute, "x--.x.x.|x-x-x---", Strings, "x-------", SoftBass, "R-----5-",
            kKickSkip, kSnareNone, kHatOffbeat, Seed: 44, Pentatonic: true),
        new("BackgroundMusicRestaurant19", "E", Mode.Minor, 120, 4, "1 7 6 7",
            Pluck, "x.xx.x.x|x-x.xx.-", Organ, "x...x...", PluckBass, "R.R.5.R.",
            kKickOneThree, kSnareBackbeat, kHatEighths, Seed: 45, Pentatonic: true),
        new("BackgroundMusicRestaurant21", "Bb", Mode.Major, 126, 4, "1 5 6 4",
            SquareLead, "x.x.xx.x|x-x-x.x.", Piano, "x.x.x.x.", PluckBass, "R.5.8.5.",
            kKickOneThree, kSnareBackbeat, kHatEighths, Seed: 46, Level: true),
        new("BackgroundMusicRestaurant22", "C", Mode.Mixolydian, 132, 4, "1 7 4 1",
            Brass, "x.x-x.x.|xx.x-.x.", Guitar, ".x.x.x.x", PluckBass, "R.3.5.3.",
            kKickOneThree, kSnareBackbeat, kHatEighths, Swing: 0.2, Seed: 47),
        new("BackgroundMusicRestaurant26", "E", Mode.Major, 110, 4, "1 4 6 5",
            Marimba, "x.xx.x.x|x.x.xx.-", Strings, "x-------", SoftBass, "R..5R...",
            "x..x....x..x....", kSnareBackbeat, kHatOffbeat, Seed: 48),
        new("BackgroundMusicRestaurant27", "D", Mode.HarmonicMinor, 112, 4, "1 4 5 1",
            Pluck, "xxx.x.x.|x-xxx.x.", Strings, "x-------", PluckBass, "R..5R.5.",
            "x..x..x.x.......", "........x.......", kHatEighths, Seed: 49),
        new("BackgroundMusicRestaurant28", "B", Mode.Phrygian, 124, 4, "1 2 1 7",
            Accordion, "x.xxx.x.|xx.x-.x.", Guitar, ".x.x.x.x", PluckBass, "R.R.5.R.",
            "x..x..x.x.......", kSnareBackbeat, kHatEighths, Seed: 50),
        new("BackgroundMusicRestaurant29", "G", Mode.HarmonicMinor, 100, 4, "1 4 5 5",
            Flute, "x-x.x.x.|x---x.x.", Strings, "x-------", SoftBass, "R...5...",
            kKickOneThree, kSnareThree, kHatOffbeat, Seed: 51),
        new("BackgroundMusicRestaurant30", "C", Mode.HarmonicMinor, 116, 4, "1 6 4 5",
            Pluck, "x.xxx.x.|x-x.x-x.", Organ, "x...x...", PluckBass, "R.5.R.5.",
            "x..x..x.x.......", kSnareBackbeat, kHatEighths, Seed: 52),
        new("BackgroundMusicRestaurant31", "F", Mode.Mixolydian, 120, 4, "1 7 4 1",
            Marimba, "x.xx.xx.|x.x.xx.x", Marimba, ".x.x.x.x", SoftBass, "R..5..R.",
            "x..x....x..x....", "......x.......x.", "x.xxx.xxx.xxx.xx", Seed: 53),
        new("BackgroundMusicRestaurant32", "Ab", Mode.Major, 96, 4, "1 4 1 5",
            Marimba, "x.x.x-x.|x-x.x---", Strings, "x-------", SoftBass, "R---5---",
            "x.....x.x.......", kSnareThree, kHatOffbeat, Seed: 54),
        new("BackgroundMusicRestaurant33", "Eb", Mode.Mixolydian, 118, 4, "1 4 7 4",
            Guitar, "x.xx.x.x|x-x.xx.x", Guitar, ".x.x.x.x", SoftBass, "R..5R.5.",
            "x..x....x..x....", "......x.......x.", kHatEighths, Seed: 55),
        new("BackgroundMusicRestaurant34", "B", Mode.Minor, 106, 4, "1 6 3 7",
            Bell, "x.x.x-x.|x-x-x.x.", Strings, "x-------", SoftBass, "R...5...",
            kKickOneThree, kSnareBackbeat, kHatOffbeat, Seed: 56),
        new("BackgroundMusicRestaurant35", "A", Mode.Mixolydian, 122, 4, "1 4 5 4",
            Brass, "x.x-x.x.|x.xx.x-.", Marimba, ".x.x.x.x", PluckBass, "R.5.R.5.",
            "x..x....x..x....", kSnareBackbeat, kHatEighths, Seed: 57),
        // The title cover: calm and open, before anything has started.
        new("CoverBackgroundMusic", "C", Mode.Major, 96, 4, "1 5 6 4",
            Piano, "x-x.x.x.|x---x-x.", Strings, "x-------", SoftBass, "R---5---",
            kKickSkip, kSnareNone, kHatQuarters, Seed: 58),
    };
}
