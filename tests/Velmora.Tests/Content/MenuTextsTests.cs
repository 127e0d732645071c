using System.Globalization;
using System.Text;
using System.Text.Json;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content;

/// <summary>
/// The texts promise what the kitchens cook. A food is known by the head word of its one-ingredient
/// dish ("Frites" for the fries, "vino" of "Vino blanco"), so a dish whose name uses that word must hold it; and
/// a restaurant's chapter text may name only foods its own dishes are called by, so it cannot promise
/// another restaurant's pies or hot dogs.
/// </summary>
public sealed class MenuTextsTests
{
    private static readonly HashSet<string> Filler = new(StringComparer.Ordinal)
    {
        "with", "and", "the", "on", "in", "of", "a", "to", "from", "for", "its", "his",
        "con", "y", "de", "en", "la", "el", "los", "las", "al", "del", "sobre", "un", "una", "para",
        // Words of the dish names that name no food.
        "house", "casa", "stack", "torre", "special", "especial",
    };

    public static TheoryData<string> Languages => new() { "English", "Spanish" };

    private static Dictionary<string, string> Texts(string language)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ConfigFixture.ResourcesFolder, "Localization", language + ".json")));
        var texts = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in doc.RootElement.GetProperty("DictionaryInfo").EnumerateArray())
            texts[entry.GetProperty("Key").GetString()!] = entry.GetProperty("Words").GetString()!;
        return texts;
    }

    // Lower case without accents, a plural's final s dropped, filler words out, in reading order.
    private static List<string> WordList(string text)
    {
        var plain = new string(text.Normalize(NormalizationForm.FormD).Where(c => CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark).ToArray());
        return plain.ToLowerInvariant().Split(plain.Where(c => !char.IsLetter(c)).Distinct().ToArray(), StringSplitOptions.RemoveEmptyEntries)
            .Select(w => w.Length > 3 && w.EndsWith('s') ? w[..^1] : w)
            .Where(w => !Filler.Contains(w))
            .ToList();
    }

    private static HashSet<string> Words(string text) => WordList(text).ToHashSet(StringComparer.Ordinal);

    // The noun that says what a dish is: last in English ("Cherry soda"), first in Spanish ("Refresco de cereza").
    private static string HeadWord(string text, string language) =>
        language == "Spanish" ? WordList(text)[0] : WordList(text)[^1];

    private static string RestaurantOf(DishInfo dish) => dish.Name[..dish.Name.IndexOf('_')];

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task A_dish_named_after_a_food_of_its_kitchen_holds_that_food(string language)
    {
        var config = await ConfigFixture.LoadedAsync();
        var texts = Texts(language);
        var wrong = new List<string>();
        foreach (var menu in config.GetDishes().GroupBy(RestaurantOf))
        {
            var foodWords = menu.Where(d => d.Ingredients.Length == 1)
                .Select(d => (Food: d.Ingredients[0], Word: HeadWord(texts["dish_" + d.Name], language)))
                .ToList();
            foreach (var dish in menu)
            {
                var name = Words(texts["dish_" + dish.Name]);
                foreach (var (food, word) in foodWords)
                    if (!dish.Ingredients.Contains(food) && name.Contains(word))
                        wrong.Add($"{dish.Name} '{texts["dish_" + dish.Name]}' names {food} but holds {string.Join("+", dish.Ingredients)}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task A_chapter_text_names_only_foods_of_its_own_restaurant(string language)
    {
        var config = await ConfigFixture.LoadedAsync();
        var texts = Texts(language);
        var menus = config.GetDishes().GroupBy(RestaurantOf)
            .ToDictionary(g => g.Key, g => g.SelectMany(d => Words(texts["dish_" + d.Name])).ToHashSet(StringComparer.Ordinal));
        var everyFood = menus.Values.SelectMany(w => w).ToHashSet(StringComparer.Ordinal);
        var wrong = new List<string>();
        foreach (var type in config.Levels.Select(l => l.Type).Distinct())
        {
            int number = config.GetRestaurantNumber(type);
            var own = menus[type.ToString()];
            foreach (var key in new[] { $"journey_chapter_{number}_name", $"journey_chapter_{number}_description" })
            {
                var foreign = Words(texts[key]).Where(w => everyFood.Contains(w) && !own.Contains(w)).ToList();
                if (foreign.Count > 0) wrong.Add($"{type} {key} '{texts[key]}' names {string.Join(", ", foreign)}, which it does not serve");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
