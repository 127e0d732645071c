namespace Velmora.Popups.System;

/// <summary>The ads loading cover takes no input; the window plumbing still needs an input kind.</summary>
public enum AdsLoadingInput
{
    None = 0,
}
