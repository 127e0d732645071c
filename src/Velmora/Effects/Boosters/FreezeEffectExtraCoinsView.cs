/*
 * Shows an order's extra-coin stages by wrapping the first pictures of CoinImageTransforms in
 * ExtraCoinImage objects. SetupCoinImages rebuilds the wrappers on each call, and Dispose hides
 * the pictures and drops the wrappers.
 */
using Velmora.Core;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Boosters;

/// <summary>The extra-coin stages still to win on a frozen order, one coin picture per stage.</summary>
public sealed class FreezeEffectExtraCoinsView : Component
{
    private readonly List<ExtraCoinImage> _operationalImages = new();
    private int _totalStages;

    /// <summary>The coin pictures, in stage order.</summary>
    public List<Transform> CoinImageTransforms { get; set; } = new();

    public int TotalStages => _totalStages;

    public IReadOnlyList<ExtraCoinImage> OperationalImages => _operationalImages;

    public void Initialize(int totalStages, int remainingStages)
    {
        _totalStages = totalStages;
        SetupCoinImages(totalStages, remainingStages);
    }

    public void SetTotalStages(int totalStages) => _totalStages = totalStages;

    public void SetupCoinImages(int totalSteps, int remainingSteps)
    {
        // The wrappers hold the shown state, so after this clearing the remaining coins pop in
        // again from zero, even if they were already visible.
        foreach (var image in _operationalImages) image.SetActive(false);
        _operationalImages.Clear();
        Log.Info(Channel.Log, $"totalSteps: {totalSteps}, remainingSteps: {remainingSteps}");
        for (int i = 0; i < CoinImageTransforms.Count; i++)
        {
            var picture = CoinImageTransforms[i];
            // Pictures beyond the total are hidden and get no wrapper; a total above the picture
            // count shows only the pictures there are.
            if (i >= totalSteps)
            {
                picture.SceneObject.SetActive(false);
                continue;
            }
            var coin = new ExtraCoinImage(picture);
            coin.SetActive(true);
            // Stages already won come first: with 5 in total and 3 remaining, coins 0 and 1 go to
            // zero scale at once and coins 2 to 4 pop in.
            if (i < totalSteps - remainingSteps) coin.ScaleDown();
            else coin.ScaleUp();
            _operationalImages.Add(coin);
        }
    }

    public void Dispose()
    {
        foreach (var image in _operationalImages) image.SetActive(false);
        _operationalImages.Clear();
        foreach (var picture in CoinImageTransforms) picture.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Dispose();
}
