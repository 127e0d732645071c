/*
 * Supplies the tournament's sprites as a lazy list of definitions, each pairing an output name and
 * a canvas size with a drawing callback. All is the only entry point: it walks the colour and face
 * tables and binds their values into lambdas over the private drawing methods. Nothing is painted
 * while the list is enumerated, only when a definition's callback is given a canvas. The drawing
 * methods share no mutable state, and each paints back to front, so the order of statements
 * decides what covers what.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Tournament;

/// <summary>
/// The daily tournament's pictures: the cup, the medals of the first three places, the gift chest, and the
/// opponents' faces (ten plain badges, a set of portraits and the six character avatars).
/// </summary>
public static class TournamentSprites
{
    /// <summary>
    /// The drawing methods use literal coordinates laid out for these sizes, so changing a size
    /// alone does not rescale the artwork.
    /// </summary>
    private const int kIcon = 160;
    private const int kAvatar = 200;

    /// <summary>
    /// Name becomes the end of the sprite's path, so renaming an entry renames its output. Skin is
    /// an index into Palette.Skin.
    /// </summary>
    private static readonly (string Name, SKColor Back, SKColor Hair, int Skin)[] kPortraits =
    [
        ("chef_amber", Palette.Orange, Palette.WoodDark, 0), ("chef_basil", Palette.Green, Palette.Charcoal, 1),
        ("chef_coral", Palette.Pink, Palette.Red, 2), ("chef_dune", Palette.Yellow, Palette.Wood, 0),
        ("chef_ember", Palette.Red, Palette.Charcoal, 1), ("chef_fern", Palette.Teal, Palette.WoodDark, 2),
        ("chef_glace", Palette.Cyan, Palette.Gold, 0), ("chef_heath", Palette.Purple, Palette.Charcoal, 2),
        ("chef_iris", Palette.Blue, Palette.Wood, 1), ("chef_juniper", Palette.Grey, Palette.Red, 0),
    ];

    private static readonly (string Name, SKColor Back, SKColor Hair, int Skin)[] kCharacters =
    [
        ("AmandaAvatar", Palette.Pink, Palette.Gold, 0), ("BradAvatar", Palette.Blue, Palette.WoodDark, 1),
        ("DavidAvatar", Palette.Green, Palette.Charcoal, 2), ("EvaAvatar", Palette.Purple, Palette.Red, 0),
        ("MikeAvatar", Palette.Orange, Palette.Wood, 1), ("OliviaAvatar", Palette.Teal, Palette.Charcoal, 2),
    ];

    /// <summary>
    /// Position sets the number in the name: index 0 gives avatar1 and index 9 gives avatar10, so
    /// reordering recolours existing avatars.
    /// </summary>
    private static readonly SKColor[] kBadges =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal,
        Palette.Cyan, Palette.Blue, Palette.Purple, Palette.Pink, Palette.Wood,
    ];

    public static IEnumerable<SpriteDef> All()
    {
        yield return new SpriteDef("Icons/TournamentCup", kIcon, kIcon, Cup);
        yield return new SpriteDef("UI/Tournament/Medal1", kIcon, kIcon, c => Medal(c, Palette.Gold, 1));
        yield return new SpriteDef("UI/Tournament/Medal2", kIcon, kIcon, c => Medal(c, Palette.Steel, 2));
        yield return new SpriteDef("UI/Tournament/Medal3", kIcon, kIcon, c => Medal(c, Palette.Wood, 3));
        yield return new SpriteDef("UI/Tournament/Chest", kIcon, kIcon, Chest);
        for (int i = 0; i < kBadges.Length; i++)
        {
            // Copied per pass because the lambda runs later and a for loop shares one i; reading
            // kBadges[i] then could index past the end. The foreach loops below get fresh
            // variables each time.
            var color = kBadges[i];
            int shape = i;
            yield return new SpriteDef($"Avatars/avatar{i + 1}", kAvatar, kAvatar, c => Badge(c, color, shape));
        }
        foreach (var (name, back, hair, skin) in kPortraits)
            yield return new SpriteDef($"Avatars/Real/{name}", kAvatar, kAvatar, c => Portrait(c, back, hair, skin, hat: false));
        foreach (var (name, back, hair, skin) in kCharacters)
            yield return new SpriteDef($"Avatars/{name}", kAvatar, kAvatar, c => Portrait(c, back, hair, skin, hat: true));
    }

    private static void Cup(SKCanvas c)
    {
        var bowl = Union(Smooth(36, 30, 124, 30, 118, 78, 98, 100, 62, 100, 42, 78), Rect(36, 26, 88, 12));
        // Handles go first so that the bowl hides their inner halves.
        Ink.Stroke(c, Ring(36, 56, 22, 12), 12f, Palette.Gold);
        Ink.Stroke(c, Ring(124, 56, 22, 12), 12f, Palette.Gold);
        Ink.Blob(c, bowl, Palette.Gold);
        Ink.Part(c, Round(70, 98, 20, 22, 4), Palette.Gold, true);
        Ink.Blob(c, Round(46, 118, 68, 22, 8), Palette.WoodDark, shadow: false);
        Ink.Part(c, Star(80, 60, 20, 9), Palette.Yellow, true);
    }

    /// <summary>
    /// Bars are 14 wide at a step of 18, and the start moves left 9 per extra place to keep the row
    /// centred on x = 80. Place 3 starts at 55, 73 and 91.
    /// </summary>
    private static void Medal(SKCanvas c, SKColor metal, int place)
    {
        // The ribbons come before the disc, whose top at y = 52 covers their lower ends at y = 70.
        Ink.Part(c, Poly(50, 10, 74, 10, 86, 70, 62, 70), Palette.Blue);
        Ink.Part(c, Poly(110, 10, 86, 10, 74, 70, 98, 70), Palette.Red);
        var disc = Circle(80, 100, 48);
        Ink.Blob(c, disc, metal);
        Ink.Stroke(c, Circle(80, 100, 36), 4f, Palette.White.WithAlpha(0x90));
        // the place as bars, one per place, since the art carries no text
        for (int i = 0; i < place; i++) Ink.Part(c, Round(73 - (place - 1) * 9 + i * 18, 80, 14, 40, 5), Palette.White, false);
    }

    private static void Chest(SKCanvas c)
    {
        Ink.Blob(c, Round(22, 70, 116, 70, 12), Palette.Wood);
        Ink.Blob(c, Round(16, 40, 128, 40, 16), Palette.WoodDark);
        // Runs from y = 40 to 140, across both lid and body, so it must follow them.
        Ink.Part(c, Rect(72, 40, 16, 100), Palette.Gold, true);
        Ink.Part(c, Round(66, 78, 28, 28, 6), Palette.Yellow, true);
        Ink.Part(c, Star(120, 30, 16, 7), Palette.Yellow, true);
    }

    private static void Badge(SKCanvas c, SKColor color, int shape)
    {
        var disc = Circle(100, 100, 88);
        Ink.Shadow(c, disc);
        Ink.Gradient(c, disc, color, 0.3f, 0.2f);
        Ink.Gloss(c, disc, 0.3f);
        Ink.Stroke(c, disc);
        // a head and shoulders, each badge with its own small mark above
        Ink.Part(c, Cut(Oval(100, 176, 62, 52), Rect(0, 168, kAvatar, 60)), Palette.White, true);
        Ink.Part(c, Circle(100, 84, 32), Palette.White, true);
        // Offset and last argument both follow shape % 3, so the mark repeats every three badges:
        // shape 4 gives x = 100 and 5.
        Ink.Part(c, Star(100 + (shape % 3 - 1) * 44, 34, 14, 6, 4 + shape % 3), Palette.Yellow, true);
    }

    private static void Portrait(SKCanvas c, SKColor back, SKColor hair, int skin, bool hat)
    {
        var disc = Circle(100, 100, 88);
        Ink.Shadow(c, disc);
        Ink.Gradient(c, disc, back, 0.3f, 0.2f);
        Ink.Stroke(c, disc);
        Ink.Inside(c, disc, () =>
        {
            Ink.Part(c, Oval(100, 190, 70, 50), Palette.Paper, true);
            // The modulo wraps an index beyond the palette's end; a negative one would still fail.
            Ink.Part(c, Round(86, 120, 28, 30, 8), Palette.Skin[skin % Palette.Skin.Length]);
            Ink.Part(c, Oval(100, 90, 38, 42), Palette.Skin[skin % Palette.Skin.Length], true);
            // Cutting away everything from y = 80 down leaves a cap of hair above the eyes at y =
            // 94.
            Ink.Part(c, Cut(Oval(100, 74, 42, 34), Rect(40, 80, 120, 60)), hair);
            Ink.Dot(c, 86, 94, 4.5f, Palette.Ink);
            Ink.Dot(c, 114, 94, 4.5f, Palette.Ink);
            Ink.Stroke(c, Arc(100, 108, 14, 12, 20, 140), 3f, Palette.Ink);
            // Drawn last to cover the hair; its top puff reaches y = 12, level with the disc's top
            // edge.
            if (hat) Ink.Part(c, Union(Circle(80, 42, 18), Circle(100, 34, 22), Circle(120, 42, 18), Round(76, 44, 48, 20, 6)), Palette.Paper, true);
        });
        Ink.Gloss(c, disc, 0.25f);
    }
}
