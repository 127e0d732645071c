namespace Velmora.Engine.Platform;

/// <summary>What a platform overlay stands for; a view picks its look from it.</summary>
public enum OverlayKind
{
    Ad = 0,
    Consent = 1,
    Purchase = 2,
    Dialog = 3,
    Toast = 4,
    Login = 5,
    Permission = 6,
    /// <summary>A games service's list of achievements, one "name: percent%" a line.</summary>
    Achievements = 7,
}
