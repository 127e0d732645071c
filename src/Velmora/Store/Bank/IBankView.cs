using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Store.Bank;

/// <summary>What a paged bank window gives its mediator: where tiles go, where each page starts, and the item pool.</summary>
public interface IBankView
{
    /// <summary>The views lent to tiles for their items after the first.</summary>
    RewardEntityPool? BoosterFactory { get; }

    /// <summary>The first page's container, or the further pages' one.</summary>
    SceneObject GetContentTransform(bool isShowMore);

    /// <summary>Sizes the further pages' container, so it scrolls over the whole page.</summary>
    void SetBankMoreViews(Vector2 size);

    /// <summary>Where the first tile of a further page stands, in its container.</summary>
    Transform GetStartMorePosition();

    /// <summary>Where the first tile of the first page stands, in its container.</summary>
    Transform GetStartPosition();
}
