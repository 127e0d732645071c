namespace Velmora.Level.Hud;

/// <summary>The duel bar's numbers: the player's and the dark chef's progress and where the slider stands.</summary>
public readonly record struct DarkchefDuelTopBarModel(int PlayerProgress, int ChefProgress, int Target)
{
    /// <summary>0.5 when even; towards 1 as the chef leads, towards 0 as the player leads.</summary>
    public float Slider => PlayerProgress + ChefProgress <= 0
        ? 0.5f
        : Math.Clamp(0.5f + 0.5f * (ChefProgress - PlayerProgress) / (float)(ChefProgress + PlayerProgress), 0f, 1f);

    public bool IsPlayerLeading => PlayerProgress > ChefProgress;

    public bool IsChefLeading => ChefProgress > PlayerProgress;

    /// <summary>Even progress, both at 0 included.</summary>
    public bool IsTie => PlayerProgress == ChefProgress;
}
