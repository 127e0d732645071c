namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily tournament, its window and cups.</summary>
public static class TournamentTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("you", "You", "Tú"),
        ("league_title", "Daily Cup", "Copa diaria"),
        ("tournament_lock_title", "Reach level {0} to race other chefs for cups every day.", "Llega al nivel {0} para competir cada día por copas con otros chefs."),
        ("tournament_has_rewards", "The cup is over! You finished in place {0}. Collect your prize!", "¡La copa ha terminado! Quedaste en el puesto {0}. ¡Recoge tu premio!"),
        ("tournament_no_rewards", "The cup is over. You finished in place {0}. A new cup starts now!", "La copa ha terminado. Quedaste en el puesto {0}. ¡Ahora empieza una nueva!"),
        ("tournament_ends_in", "Ends in {0}", "Termina en {0}"),
        ("tournament_next_gift", "Win levels to fill the gift bar", "Gana niveles para llenar la barra de regalos"),
        ("tournament_continue", "Continue", "Continuar"),
    ];
}
