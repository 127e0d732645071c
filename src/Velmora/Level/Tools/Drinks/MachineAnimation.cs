using Velmora.Core;
using Velmora.Engine.Animation;

namespace Velmora.Level.Tools.Drinks;

/// <summary>Switches a machine's rig to a named clip and starts it from its beginning.</summary>
public static class MachineAnimation
{
    /// <summary>
    /// Plays <paramref name="name"/> on <paramref name="rig"/> from the start. A clip the rig
    /// lacks is a content mistake: it is reported and the rig keeps what it plays.
    /// </summary>
    public static bool Play(RigAnimation? rig, string name)
    {
        if (rig == null) return false;
        if (!rig.HasClip(name))
        {
            Log.Warning(Channel.Restaurant, "Machine animation " + rig.Name + " has no clip " + name);
            return false;
        }
        rig.AnimationName = name;
        rig.Restart();
        return true;
    }
}
