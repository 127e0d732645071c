/*
 * Builds the pictures for each shop level of each food by reading the scene files and redrawing
 * catalog sprites with extra finishes. All walks every scene's object tree, gathering the sprite
 * of each renderer by path and the view that lists the foods, then matches each record to its
 * catalog drawing and emits one definition per level. Drawing is deferred: the callback calls
 * Draw, which renders the plain food to a bitmap, measures it and layers the finishes in
 * proportion to that box. Random placement is seeded from the picture's path, so repeated builds
 * agree.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Upgrades;

/// <summary>One restaurant's food picture for a bought shop level, written under content/Resources/{Restaurant}/Sprites.</summary>
public sealed record RestaurantSprite(string Restaurant, SpriteDef Def);

/// <summary>
/// The food pictures a level loads for the bought shop level of an item. The scenes name the
/// renderers (their upgrade-look view); each picture is the renderer's authored drawing, same size
/// and pivot, with the finish of its level on top, one step a level:
/// level 0 the plain food, 1 grill marks on cooked food (a gloss on cold food), 2 a herb sprig,
/// 3 a seasoning of sesame and cracked pepper, 4 a gold glow with two sparkles. Burnt food
/// keeps the steps but charred.
/// </summary>
public static class FoodUpgradeSprites
{
    /// <summary>
    /// Levels run from 0 to 4. Draw tests them with "at least" comparisons, so a higher level keeps
    /// the finishes of those below it.
    /// </summary>
    public const int kLevels = 5;
    private const string kSprites = "@Sprites/";

    private enum Kind { Ingredient, Cooked, Burnt }

    /// <summary>
    /// Ties each list in the scene's view to the folder and suffix of its output names and to the
    /// finish it receives. The spellings are part of the picture paths, so they have to stay
    /// exactly as they are.
    /// </summary>
    private static readonly (string List, string Folder, string Suffix, Kind Kind)[] kLists =
    [
        ("IngredientDatas", "UpgradeIngredients/", "_upgrade_ingridient", Kind.Ingredient),
        ("CookedIngredientDatas", "CookerUpgrades/", "_Fried", Kind.Cooked),
        ("BurntIngredientDatas", "CookerUpgrades/", "_Burnt", Kind.Burnt),
    ];

    /// <summary>Every picture the committed scenes under <paramref name="root"/> list, drawn from <paramref name="catalog"/>.</summary>
    public static List<RestaurantSprite> All(string root, IReadOnlyList<SpriteDef> catalog)
    {
        // Throws if two catalog entries share a path, so each scene sprite can match only one
        // drawing.
        var byPath = catalog.ToDictionary(d => d.Path, StringComparer.Ordinal);
        var all = new List<RestaurantSprite>();
        var scenes = Path.Combine(root, "content", "Resources", "Scenes");
        // Sorted by ordinal name because directory enumeration promises no order; the resulting
        // list is then the same on every machine.
        foreach (var file in Directory.EnumerateFiles(scenes, "*.json").Order(StringComparer.Ordinal))
        {
            var doc = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            var sprites = new Dictionary<string, string>(StringComparer.Ordinal);
            JsonObject? view = null;
            foreach (var o in doc["objects"]!.AsArray().OfType<JsonObject>()) Walk(o, "", sprites, ref view);
            // A scene without the upgrade view has no foods to draw and is passed over. Below, a
            // list missing from the view is skipped too, but a record whose renderer or drawing
            // can't be found stops the build.
            if (view == null) continue;
            string restaurant = Path.GetFileNameWithoutExtension(file);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (list, folder, suffix, kind) in kLists)
            {
                if (view[list] is not JsonArray records) continue;
                foreach (var record in records.OfType<JsonObject>())
                {
                    string type = (string)record["Type"]!;
                    string renderer = (string)record["Item"]!;
                    if (!sprites.TryGetValue(renderer, out var sprite) || !sprite.StartsWith(kSprites, StringComparison.Ordinal))
                        throw new InvalidDataException($"{restaurant}: the upgrade look {renderer} has no drawn picture");
                    if (!byPath.TryGetValue(sprite[kSprites.Length..], out var plain))
                        throw new InvalidDataException($"{restaurant}: {sprite} is not drawn by the art builder");
                    for (int level = 0; level < kLevels; level++)
                    {
                        string path = $"{folder}{type}_{level}{suffix}";
                        // Several records may name the same type. The first one in a scene
                        // supplies the drawing and later ones are dropped, so no path is emitted
                        // twice for a restaurant.
                        if (!seen.Add(path)) continue;
                        // The callback runs after the loop has moved on, and a for loop shares one
                        // variable across its passes. Without this copy every picture would be
                        // drawn with level 5.
                        int l = level;
                        all.Add(new(restaurant, new SpriteDef(path, plain.Width, plain.Height, c => Draw(c, plain, kind, l, path), plain.Slice)));
                    }
                }
            }
        }
        return all;
    }

    /// <summary>
    /// Visits the tree depth first and records each SpriteRenderer under its slash-joined path,
    /// such as "Root/Table/Bun", the form in which the view's records name their items. If a path
    /// or the view occurs more than once, the last one visited wins.
    /// </summary>
    private static void Walk(JsonObject o, string parent, Dictionary<string, string> sprites, ref JsonObject? view)
    {
        string path = parent.Length == 0 ? (string)o["name"]! : parent + "/" + (string)o["name"]!;
        if (o["components"] is JsonArray components)
            foreach (var c in components.OfType<JsonObject>())
            {
                string type = (string?)c["type"] ?? "";
                if (type == "SpriteRenderer") sprites[path] = (string)c["sprite"]!;
                else if (type == "UpgradeToolsView") view = c;
            }
        if (o["children"] is JsonArray children)
            foreach (var child in children.OfType<JsonObject>()) Walk(child, path, sprites, ref view);
    }

    /// <summary>
    /// The order of steps matters: the glow goes behind the food, the marks and seasoning are
    /// blended inside a layer that holds only the food, and the sprig and sparkles come after the
    /// layer closes so they may stick out past its edge. That is why level 3 is tested before level
    /// 2.
    /// </summary>
    private static void Draw(SKCanvas c, SpriteDef plain, Kind kind, int level, string seedName)
    {
        using var bitmap = Renderer.Render(plain);
        var b = Bounds(bitmap);
        using var food = SKImage.FromBitmap(bitmap);
        if (level >= 4) Glow(c, food, kind);
        // the finishes are laid in a layer over the food and kept to its pixels
        c.SaveLayer();
        c.DrawImage(food, 0, 0, SKSamplingOptions.Default);
        if (level >= 1)
        {
            if (kind == Kind.Ingredient) Sheen(c, b);
            else GrillMarks(c, b, kind == Kind.Burnt);
        }
        if (level >= 3) Seasoning(c, b, kind, seedName);
        c.Restore();
        if (level >= 2) Sprig(c, b, kind == Kind.Burnt);
        if (level >= 4) Sparkles(c, b, kind, plain.Width, plain.Height);
    }

    /// <summary>The box of the picture's solid pixels.</summary>
    private static SKRect Bounds(SKBitmap bmp)
    {
        // The limits start inverted, so a picture with no pixel above alpha 60 leaves maxX at -1
        // and the whole bitmap is returned. The threshold leaves out faint pixels such as soft
        // shadow edges. The 1 added to the far sides makes them exclusive: solid columns 10 to 19
        // give a box from 10 to 20, width 10.
        int minX = bmp.Width, minY = bmp.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
                if (bmp.GetPixel(x, y).Alpha > 60)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        return maxX < 0 ? new SKRect(0, 0, bmp.Width, bmp.Height) : new SKRect(minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>
    /// SrcATop paints only where the layer already has pixels and keeps their alpha, so marks can't
    /// spill off the food. This works only inside the layer opened by Draw. The caller disposes the
    /// paint.
    /// </summary>
    private static SKPaint OnFood(SKColor color) => new() { IsAntialias = true, Color = color, BlendMode = SKBlendMode.SrcATop };

    // Three seared bars across the food, slanted, as a hot grill leaves them.
    private static void GrillMarks(SKCanvas c, SKRect b, bool burnt)
    {
        // The width is 7 percent of the shorter side but at least 3.5, so bars stay visible on
        // small food. In a 100 by 80 box at the origin they are 5.6 wide, and the middle one runs
        // from (32.4, 65.6) up to (67.6, 14.4).
        float w = MathF.Max(3.5f, MathF.Min(b.Width, b.Height) * 0.07f);
        using var paint = OnFood(burnt ? Col.A(SKColors.Black, 0.55f) : Col.A(Col.Dark(Palette.MeatBurnt, 0.3f), 0.62f));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = w;
        paint.StrokeCap = SKStrokeCap.Round;
        for (int i = -1; i <= 1; i++)
        {
            float x = b.MidX + i * b.Width * 0.24f;
            c.DrawLine(x - b.Height * 0.22f, b.Bottom - b.Height * 0.18f, x + b.Height * 0.22f, b.Top + b.Height * 0.18f, paint);
        }
        // a thin light edge beside each bar keeps them reading as marks, not stripes of paint
        using var edge = OnFood(Col.A(SKColors.White, burnt ? 0.08f : 0.22f));
        edge.Style = SKPaintStyle.Stroke;
        edge.StrokeWidth = w * 0.3f;
        for (int i = -1; i <= 1; i++)
        {
            float x = b.MidX + i * b.Width * 0.24f + w * 0.75f;
            c.DrawLine(x - b.Height * 0.22f, b.Bottom - b.Height * 0.18f, x + b.Height * 0.22f, b.Top + b.Height * 0.18f, edge);
        }
    }

    // A fresh wet shine on cold food: a soft band over its upper half.
    private static void Sheen(SKCanvas c, SKRect b)
    {
        using var paint = OnFood(SKColors.White);
        // The fade ends halfway across and 60 percent down; Clamp carries the fully transparent
        // end colour over the rest, so the rectangle can cover the whole box. The paint itself
        // stays opaque white because its alpha would scale the shader's.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.5f, b.Top + b.Height * 0.6f),
            [Col.A(SKColors.White, 0.55f), Col.A(SKColors.White, 0f)], null, SKShaderTileMode.Clamp);
        c.DrawRect(b, paint);
        using var spot = OnFood(Col.A(SKColors.White, 0.75f));
        float s = MathF.Max(4f, MathF.Min(b.Width, b.Height) * 0.08f);
        c.DrawOval(new SKRect(b.Left + b.Width * 0.26f, b.Top + b.Height * 0.2f, b.Left + b.Width * 0.26f + s * 2f, b.Top + b.Height * 0.2f + s), spot);
    }

    // Sesame seeds and cracked pepper, placed the same way on every build.
    private static void Seasoning(SKCanvas c, SKRect b, Kind kind, string seedName)
    {
        // The fixed seed makes the scatter repeatable, but only while the calls on it keep their
        // order: x, y, then an angle for even passes. An added or moved call shifts all later
        // grains. As the path contains the level, levels 3 and 4 get different scatters.
        var random = new Random(Seed(seedName));
        float r = MathF.Max(2.2f, MathF.Min(b.Width, b.Height) * 0.03f);
        using var seed = OnFood(kind == Kind.Burnt ? Col.A(Palette.Grey, 0.8f) : Palette.Cream);
        using var pepper = OnFood(Col.A(Palette.Ink, 0.85f));
        using var rim = OnFood(Col.A(Col.Dark(Palette.Bread, 0.4f), 0.8f));
        rim.Style = SKPaintStyle.Stroke;
        rim.StrokeWidth = 1.2f;
        for (int i = 0; i < 14; i++)
        {
            // Grains stay between 18 and 82 percent of the width and 20 and 80 percent of the
            // height, away from the box's corners, where the food may have no pixels.
            float x = b.Left + b.Width * (0.18f + 0.64f * (float)random.NextDouble());
            float y = b.Top + b.Height * (0.2f + 0.6f * (float)random.NextDouble());
            if (i % 2 == 0)
            {
                var oval = new SKRect(x - r * 1.3f, y - r * 0.75f, x + r * 1.3f, y + r * 0.75f);
                c.Save();
                c.RotateDegrees(random.Next(-50, 50), x, y);
                c.DrawOval(oval, seed);
                c.DrawOval(oval, rim);
                c.Restore();
            }
            else c.DrawCircle(x, y, r * 0.75f, pepper);
        }
    }

    // A rosemary-like sprig laid across the top right of the food: a stem and five leaves.
    private static void Sprig(SKCanvas c, SKRect b, bool burnt)
    {
        // Takes 42 percent of the shorter side, held between 26 and 56, so it stays legible on
        // small food and modest on large. A 100 pixel side gives 42.
        float s = Math.Clamp(MathF.Min(b.Width, b.Height) * 0.42f, 26f, 56f);
        float x0 = b.Right - s * 1.05f, y0 = b.Top + s * 0.95f;
        float x1 = b.Right - s * 0.05f, y1 = b.Top + s * 0.1f;
        var leaf = burnt ? Col.Mix(Palette.Green, Palette.MeatBurnt, 0.75f) : Palette.Green;
        var stem = Build(p => { p.MoveTo(x0, y0); p.QuadTo((x0 + x1) / 2 + s * 0.1f, (y0 + y1) / 2 + s * 0.12f, x1, y1); });
        Ink.Stroke(c, stem, 5.5f, Palette.Ink);
        Ink.Stroke(c, stem, 2.5f, Col.Dark(leaf, 0.35f));
        for (int i = 0; i < 5; i++)
        {
            float t = 0.18f + i * 0.18f;
            float x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            float side = i % 2 == 0 ? 1f : -1f;
            // The leaf is made round the origin so that the rotation turns it about its own
            // centre; the translation applied afterwards carries it to its place on the stem. The
            // reverse order would swing it away from the sprig.
            var path = Oval(0, 0, s * 0.2f, s * 0.085f);
            float angle = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI + side * 42f;
            path.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x + side * s * 0.1f, y - s * 0.08f)));
            Ink.Part(c, path, leaf, gloss: !burnt, outline: 2.5f);
        }
    }

    // A warm gold glow round the whole food, behind it.
    private static void Glow(SKCanvas c, SKImage food, Kind kind)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 5f, 5f, Col.A(Palette.Gold, kind == Kind.Burnt ? 0.45f : 0.95f)),
        };
        // Drawn twice to strengthen the soft edge. At its densest, one pass of 0.45 for burnt food
        // becomes 1 - 0.55 * 0.55, about 0.70. The filter gives only the shadow, and Draw paints
        // the food itself over it.
        c.DrawImage(food, 0, 0, SKSamplingOptions.Default, paint);
        c.DrawImage(food, 0, 0, SKSamplingOptions.Default, paint);
    }

    private static void Sparkles(SKCanvas c, SKRect b, Kind kind, int width, int height)
    {
        float s = Math.Clamp(MathF.Min(b.Width, b.Height) * 0.12f, 8f, 16f);
        var color = kind == Kind.Burnt ? Col.Mix(Palette.Gold, Palette.Grey, 0.5f) : Palette.Gold;
        foreach (var (x, y, k) in new[] { (b.Left + s * 0.9f, b.Top + s * 0.9f, 1f), (b.Right - s * 1.1f, b.Bottom - s * 0.8f, 0.7f) })
        {
            // Keeps the star's centre at least s from every edge so the points aren't cut off when
            // the food fills the picture. Math.Clamp throws if the minimum exceeds the maximum, so
            // the picture must measure at least 2s each way.
            float cx = Math.Clamp(x, s, width - s), cy = Math.Clamp(y, s, height - s);
            var star = Star(cx, cy, s * k, s * k * 0.32f, 4, -90f);
            Ink.Part(c, star, color, gloss: false, outline: 2f);
            Ink.Dot(c, cx, cy, s * k * 0.18f, SKColors.White);
        }
    }

    /// <summary>
    /// A hand-written hash, because string.GetHashCode differs between runs on .NET and would move
    /// the seasoning with each build. Overflow wraps on purpose, and the mask clears the sign bit.
    /// The name "A" gives 17 * 31 + 65 = 592.
    /// </summary>
    private static int Seed(string name)
    {
        unchecked
        {
            int h = 17;
            foreach (char ch in name) h = h * 31 + ch;
            return h & 0x7FFFFFFF;
        }
    }
}
