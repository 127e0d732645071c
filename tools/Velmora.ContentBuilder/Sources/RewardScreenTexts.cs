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
    ];
}
