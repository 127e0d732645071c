namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the in-level lessons added for new tools and ingredients.</summary>
public static class TutorialLevelTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("tutorial_steakhouse_tomatoes", "New topping: tomatoes!\nPut a steak on a plate, then tap the tomatoes to dress it.", "¡Nuevo acompañamiento: tomates!\nPon un filete en un plato y toca los tomates para añadirlos."),
        ("tutorial_fastfood_welcome", "Welcome to the diner!\nHere breakfast is fried in pans.", "¡Bienvenido a la cafetería!\nAquí el desayuno se fríe en sartenes."),
        ("tutorial_fastfood_eggs", "Tap the eggs to put them in a pan.", "Toca los huevos para ponerlos en una sartén."),
        ("tutorial_fastfood_frying", "The eggs are frying...\nwatch the pan until they are done.", "Los huevos se están friendo...\nmira la sartén hasta que estén listos."),
        ("tutorial_fastfood_pan", "Done! Tap the pan to move the eggs to a plate.", "¡Listos! Toca la sartén para pasar los huevos a un plato."),
        ("tutorial_steakhouse_customer", "This is a customer!\nCustomers wait at the counter and order a dish.", "¡Este es un cliente!\nLos clientes esperan en la barra y piden un plato."),
        ("tutorial_tap_to_continue", "Tap to continue", "Toca para continuar"),
        ("tutorial_fastfood_sausages", "Some guests want sausages with their eggs:\ntap the sausages to add them to the plate.", "Algunos clientes quieren salchichas con los huevos:\ntoca las salchichas para añadirlas al plato."),
    ];
}
