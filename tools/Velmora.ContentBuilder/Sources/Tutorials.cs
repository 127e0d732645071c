using Velmora.ContentBuilder.Output;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The level tutorials, one script per column: name, trigger, trigger value, then each step's type
/// and argument cells, closed by an empty cell. Tools are named by their shop item, dialogs by their
/// text key; positions are fractions of the screen from the lower left.
/// </summary>
public static class Tutorials
{
    private const string kDialog = "Restaurant";
    private const string kHigh = "0.5 0.47";
    private const string kLow = "0.5 0.24";

    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("tutorial_skip", "Skip", "Saltar"),
        ("tutorial_steakhouse_welcome", "Welcome to your steak house!\nLet's cook the first order together.", "¡Bienvenido a tu asador!\nPreparemos juntos el primer pedido."),
        ("tutorial_steakhouse_raw", "Tap the raw steak to put it on the grill.", "Toca el filete crudo para ponerlo en la parrilla."),
        ("tutorial_steakhouse_cooking", "The steak is sizzling... it will be ready in a moment.", "El filete chisporrotea... estará listo enseguida."),
        ("tutorial_steakhouse_grill", "It's done! Tap the grill to move the steak to a plate.", "¡Listo! Toca la parrilla para pasar el filete a un plato."),
        ("tutorial_steakhouse_plate", "Tap the plate to serve the customer who ordered it.", "Toca el plato para servir al cliente que lo pidió."),
        ("tutorial_steakhouse_done", "Well done! Serve every customer before they lose patience.", "¡Bien hecho! Atiende a cada cliente antes de que pierda la paciencia."),
        ("tutorial_steakhouse_level2", "Customers pay more when you serve them quickly.\nKeep the grill busy!", "Los clientes pagan más si los atiendes rápido.\n¡Mantén la parrilla ocupada!"),
    ];

    /// <summary>The scripts of the first SteakHouse levels.</summary>
    public static List<List<string>> Scripts() =>
    [
        Script("SteakHouse_FirstOrder", "OpenRestaurant", "1",
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_welcome", kHigh],
            // The level stands still while a text waits for the player's tap.
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_raw", kHigh],
            ["PointOnTools", "RawSteakHouse", "0", "Big"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_cooking", kHigh],
            ["WaitTime", Sheet.Format(KitchenShop.FirstTime(ShopLadder.Cooker) + 0.3f)],
            ["ShowDialog", kDialog, "tutorial_steakhouse_grill", kHigh],
            ["PointOnTools", "SteakHouseGrill", "0", "Big"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_plate", kHigh],
            ["PointOnToolsAndOrder", "SteakHousePlates", "0", "Big", "Big", "0", "0"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_done", kHigh],
            // The tap that served the plate must not close the praise at once.
            ["WaitTime", "0.8"],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
        Script("SteakHouse_Patience", "OpenRestaurant", "2",
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_level2", kLow],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
    ];

    public static Sheet LevelSheet()
    {
        var columns = Scripts();
        var sheet = new Sheet("Tutorial!B1:CA150");
        int height = columns.Max(c => c.Count);
        for (int row = 0; row < height; row++)
            sheet.Row(columns.Select(c => (object?)(row < c.Count ? c[row] : "")).ToArray());
        return sheet;
    }

    private static List<string> Script(string name, string trigger, string value, params string[][] steps)
    {
        var cells = new List<string> { name, trigger, value };
        foreach (var step in steps)
        {
            cells.AddRange(step);
            cells.Add("");
        }
        return cells;
    }
}
