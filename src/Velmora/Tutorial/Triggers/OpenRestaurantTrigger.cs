using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Services.RemoteConfig;

namespace Velmora.Tutorial.Triggers;

/// <summary>Starts the tutorial of a level's number when the level opens; level 1 only while the remote switch allows it.</summary>
public sealed class OpenRestaurantTrigger : CustomRestaurantTrigger
{
    public const string kTriggerValueFormat = "{0}";

    [Inject] private TutorialRemoteConfigManager _tutorialRemoteConfigManager = null!;

    protected override void Attach(GameManager hub)
    {
        int number = hub.Model.Info.Number;
        if (number == 1 && !_tutorialRemoteConfigManager.IsFirstGameTutorialEnabled()) return;
        TryStart(string.Format(CultureInfo.InvariantCulture, kTriggerValueFormat, number));
    }
}
