namespace Velmora.Data.Economy;

/// <summary>The model of an in-level booster button.</summary>
public interface IIngameBoosterItemModel
{
    BoosterType BoosterType { get; }

    bool IsHaveBooster { get; }

    bool IsSelected { get; set; }

    int CountBoosters { get; set; }

    void SetChanged();
}
