namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the reward screens: granted boosters, new restaurants and the later restaurants' chapter names.</summary>
public static class RewardScreenTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("booster_unlocked", "{0} unlocked!", "¡{0} desbloqueado!"),
        ("new_restaurant_title", "A new restaurant opens its doors!", "¡Un nuevo restaurante abre sus puertas!"),
        ("new_restaurant_minutes", "m", "m"),
        ("new_restaurant_play", "Play", "Jugar"),
        ("journey_chapter_4_name", "Golden Crust", "Corteza Dorada"),
        ("journey_chapter_4_description", "Bake golden pies and pastries straight from the oven.", "Hornea tartas y pasteles dorados recién salidos del horno."),
        ("journey_chapter_5_name", "Food Truck", "Food Truck"),
        ("journey_chapter_5_description", "Take your kitchen on the road and feed the street.", "Lleva tu cocina a la calle y da de comer a todo el barrio."),
        ("journey_chapter_6_name", "Cinema Snacks", "Aperitivos de Cine"),
        ("journey_chapter_6_description", "Popcorn, hot dogs and sodas before the show starts.", "Palomitas, perritos y refrescos antes de que empiece la función."),
        ("journey_chapter_7_name", "Café de Paris", "Café de París"),
        ("journey_chapter_7_description", "Croissants, crêpes and coffee on a Paris terrace.", "Cruasanes, crepes y café en una terraza de París."),
        ("journey_chapter_8_name", "Fish & Shrimps", "Pescados y Gambas"),
        ("journey_chapter_8_description", "Fry the catch of the day for the harbour crowd.", "Fríe la pesca del día para la gente del puerto."),
        ("journey_chapter_9_name", "Pizzeria", "Pizzería"),
        ("journey_chapter_9_description", "Stone-baked pizzas with every topping they ask for.", "Pizzas al horno de piedra con todos los ingredientes que pidan."),
        ("journey_chapter_10_name", "Thai Kitchen", "Cocina Tailandesa"),
        ("journey_chapter_10_description", "Noodles, curries and spring rolls from the wok.", "Fideos, currys y rollitos de primavera recién salidos del wok."),
        ("journey_chapter_11_name", "Pancake House", "Casa de Tortitas"),
        ("journey_chapter_11_description", "Stacks of pancakes with syrup, fruit and cream.", "Montañas de tortitas con sirope, fruta y nata."),
        ("journey_chapter_12_name", "French Bistro", "Bistró Francés"),
        ("journey_chapter_12_description", "Fine French dishes for a full dining room.", "Platos franceses de categoría para un comedor lleno."),
    ];
}
