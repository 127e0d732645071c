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
        ("journey_chapter_4_description", "Fry golden schnitzel with lemon, rice and red cabbage, boil potatoes and pour lemonade.", "Fríe escalopes dorados con limón, arroz y lombarda, cuece patatas y sirve limonada."),
        ("journey_chapter_5_name", "Food Truck", "Food Truck"),
        ("journey_chapter_5_description", "Hot dogs with mustard and pickles, fries and cherry soda from the truck window.", "Perritos con mostaza y pepinillos, patatas fritas y refresco de cereza desde la ventanilla."),
        ("journey_chapter_6_name", "Cinema Snacks", "Aperitivos de Cine"),
        ("journey_chapter_6_description", "Nachos with salsa, cheese, guacamole and jalapeños, and popcorn before the show starts.", "Nachos con salsa, queso, guacamole y jalapeños, y palomitas antes de que empiece la función."),
        ("journey_chapter_7_name", "Café de Paris", "Café de París"),
        ("journey_chapter_7_description", "Steak sandwiches, frites with cheese sauce, toast and café crème on a Paris terrace.", "Bocadillos de filete, patatas con salsa de queso, tostadas y café con leche en una terraza de París."),
        ("journey_chapter_8_name", "Fish & Shrimps", "Pescados y Gambas"),
        ("journey_chapter_8_description", "Grill the catch of the day, sizzle shrimps and pour white wine for the harbour crowd.", "Asa la pesca del día, saltea gambas y sirve vino blanco a la gente del puerto."),
        ("journey_chapter_9_name", "Pizzeria", "Pizzería"),
        ("journey_chapter_9_description", "Brick-oven pizzas with cheese, salami and basil, and draught beer to go with them.", "Pizzas al horno de leña con queso, salami y albahaca, y cerveza de barril para acompañar."),
        ("journey_chapter_10_name", "Thai Kitchen", "Cocina Tailandesa"),
        ("journey_chapter_10_description", "Squid from the wok with garlic and lime, tom yum soup and coconut ice cream.", "Calamares al wok con ajo y lima, sopa tom yum y helado de coco."),
        ("journey_chapter_11_name", "Pancake House", "Casa de Tortitas"),
        ("journey_chapter_11_description", "Stacks of pancakes with berries and chocolate, and a berry smoothie on the side.", "Torres de tortitas con frutos rojos y chocolate, y un batido de frutos rojos."),
        ("journey_chapter_12_name", "French Bistro", "Bistró Francés"),
        ("journey_chapter_12_description", "Seared tuna with olives, burrata and basil, crème brûlée and a glass of red wine.", "Atún marcado con aceitunas, burrata y albahaca, crema quemada y una copa de vino tinto."),
        ("journey_chapter_13_name", "Cake Shop", "Pastelería"),
        ("journey_chapter_13_description", "Bake sponge cakes with chocolate, cherries and bananas, frost cupcakes and pour cherry juice.", "Hornea bizcochos con chocolate, cerezas y plátano, glasea magdalenas y sirve zumo de cereza."),
        ("journey_chapter_14_name", "Oyster Bar", "Bar de Ostras"),
        ("journey_chapter_14_description", "Oysters on ice and boiled shrimps with lemon and sea snails, and a cold grapefruit juice.", "Ostras sobre hielo y gambas cocidas con limón y bígaros, y un zumo de pomelo bien frío."),
        ("journey_chapter_15_name", "Croissant Bakery", "Panadería del Cruasán"),
        ("journey_chapter_15_description", "Croissants with strawberries, chocolate, ham and cheese, a fried egg or asparagus, and an iced frappé.", "Cruasanes con fresas, chocolate, jamón y queso, huevo frito o espárragos, y un frappé helado."),
        ("journey_chapter_16_name", "Paris by Night", "París de Noche"),
        ("journey_chapter_16_description", "Steaks in cream sauce with braised cabbage, gougères, espresso, and tarts with fruit and soft ice cream, late into the night.", "Filetes en salsa de nata con col rehogada, buñuelos de queso, café solo y tartas con fruta y helado, hasta bien entrada la noche."),
        ("journey_chapter_17_name", "Cantonese Kitchen", "Cocina Cantonesa"),
        ("journey_chapter_17_description", "Braised duck with soy and chilli or in lettuce wraps, hot and sour soup and a silken tofu pudding.", "Pato estofado con soja y chile o en rollitos de lechuga, sopa agripicante y un suave pudin de tofu."),
        ("journey_chapter_18_name", "Japanese Grill", "Brasa Japonesa"),
        ("journey_chapter_18_description", "Yakiniku beef and seared shrimps, spicy with chili, glazed with soy or with butter potatoes, and a green tea.", "Ternera yakiniku y gambas a la plancha, picantes con chile, glaseadas con soja o con patatas a la mantequilla, y un té verde."),
        ("journey_chapter_19_name", "Ramen Bar", "Bar de Ramen"),
        ("journey_chapter_19_description", "Noodles in shoyu broth with chashu pork, a marinated egg and greens, grilled squid with soy or chili, and green tea.", "Fideos en caldo de soja con cerdo chashu, huevo marinado y verduras, calamar a la plancha con soja o guindilla, y té verde."),
        ("journey_chapter_20_name", "Sushi Bar", "Barra de Sushi"),
        ("journey_chapter_20_description", "Nigiri of tuna, shrimp, avocado and salmon roe on steamed rice, miso soup in lacquer bowls and an iced yuzu juice.", "Nigiri de atún, gamba, aguacate y huevas de salmón sobre arroz al vapor, sopa de miso en cuencos lacados y un zumo de yuzu helado."),
        ("journey_chapter_21_name", "Donut Shop", "Tienda de Dónuts"),
        ("journey_chapter_21_description", "Donuts fresh from the fryer, dipped in chocolate or pink icing, topped with strawberries and blueberries, and a frozen lemonade.", "Dónuts recién hechos, bañados en chocolate o glaseado rosa, con fresas y arándanos, y una limonada granizada."),
        ("journey_chapter_22_name", "Bratwurst House", "Casa del Bratwurst"),
        ("journey_chapter_22_description", "Bratwurst in a bun with mustard and fried onions, fries dressed the same way, and an apple spritzer.", "Bratwurst en panecillo con mostaza y cebolla frita, patatas fritas con lo mismo, y un refresco de manzana."),
        ("journey_chapter_23_name", "Fried Chicken Shack", "Pollería Frita"),
        ("journey_chapter_23_description", "Fried chicken with fries, barbecue and coleslaw, vanilla cupcakes from the oven and lemonade with lemon and mint.", "Pollo frito con patatas, salsa barbacoa y ensalada de col, magdalenas de vainilla recién horneadas y limonada con limón y menta."),
    ];
}
