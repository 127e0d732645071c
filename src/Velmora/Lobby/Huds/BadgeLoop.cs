using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Huds;

/// <summary>
/// A lobby button's badge with its attention loop: shown and looping while lit, hidden and still when
/// not, and never started twice.
/// </summary>
public sealed class BadgeLoop
{
    private bool _looping;

    public void Update(EffectManager effects, Image? ring, Component? badge, bool lit)
    {
        if (ring == null || badge == null) return;
        if (badge.SceneObject.ActiveSelf != lit) badge.SceneObject.SetActive(lit);
        if (lit && !_looping)
        {
            effects.ShowBadge(ring);
            _looping = true;
        }
        else if (!lit) End(effects, ring);
    }

    public void End(EffectManager effects, Image? ring)
    {
        if (_looping && ring != null) effects.EndBadge(ring);
        _looping = false;
    }
}
