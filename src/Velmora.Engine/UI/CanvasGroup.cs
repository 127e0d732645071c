using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Fades and switches off a whole UI subtree. Nested groups multiply their alpha; any group
/// that is not interactable or does not block hits wins over the ones inside it, unless a
/// group sets <see cref="IgnoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    public bool Interactable { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = true;

    public bool BlocksRaycasts { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = true;

    public bool IgnoreParentGroups { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Effective alpha, interactable and blocking for an object under any number of groups.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Resolve(Scenes.SceneObject obj)
    {
        float alpha = 1f;
        bool interactable = true, blocks = true;
        for (var o = obj; o != null; o = o.Parent)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            alpha *= g._alpha;
            interactable &= g.Interactable;
            blocks &= g.BlocksRaycasts;
            if (g.IgnoreParentGroups) break;
        }
        return (alpha, interactable, blocks);
    }
}
