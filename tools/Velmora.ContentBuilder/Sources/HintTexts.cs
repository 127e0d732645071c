namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the gameplay hints shown in levels.</summary>
public static class HintTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("hint_lose_burn", "Food keeps burning? The burn proofer keeps every pan safe!", "¿Se te quema la comida? ¡El antiquemado protege cada sartén!"),
        ("hint_lose_coins", "Short of coins? Double coins makes every coin count twice!", "¿Te faltan monedas? ¡Monedas dobles hace que cada moneda cuente doble!"),
        ("hint_lose_likes", "Customers leaving unhappy? Instant cook gets the first dishes out at once!", "¿Los clientes se van descontentos? ¡La cocción instantánea saca los primeros platos al momento!"),
        ("hint_lose_dishes", "Too few dishes served? Instant cook cooks the first ones in an instant!", "¿Pocos platos servidos? ¡La cocción instantánea cocina los primeros al instante!"),
    ];
}
