namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily achievements popup, its tasks and gifts.</summary>
public static class DailyAchievementsTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        // The task kinds the shipped task lists leave out, so a remote list that names them still reads.
        ("task_sendlives_title", "Send {0} lives", "Envía {0} vidas"),
        ("task_sendlives_desc", "Send {0} lives to friends", "Envía {0} vidas a tus amigos"),
        ("task_asklives_title", "Ask for {0} lives", "Pide {0} vidas"),
        ("task_asklives_desc", "Ask {0} friends for lives", "Pide vidas a {0} amigos"),
        ("task_loginfacebook_title", "Connect your account", "Conecta tu cuenta"),
        ("task_loginfacebook_desc", "Sign in to play with friends", "Inicia sesión para jugar con amigos"),
        ("task_usecupcakebooster_title", "Use {0} cupcakes", "Usa {0} magdalenas"),
        ("task_usecupcakebooster_desc", "Freeze time with {0} cupcakes", "Congela el tiempo con {0} magdalenas"),
        ("task_collectcupcakes_title", "Collect {0} cupcakes", "Consigue {0} magdalenas"),
        ("task_collectcupcakes_desc", "Gather {0} cupcakes", "Reúne {0} magdalenas"),
    ];
}
