using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Popups.RateUs;

/// <summary>
/// Carries the player's written feedback to the realtime database's feedback node. It reports success only
/// once the write has finished, so <see cref="FEEDBACK_SENT"/> never claims a record the database refused.
/// </summary>
public sealed class FeedbackManager : Manager
{
    /// <summary>The feedback node, with the save version in place of the number.</summary>
    public const string kFeedbacks = "Feedbacks_{0}";

    [Inject] private FeedbackSender _sender = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;

    public event Action<bool>? FEEDBACK_SENT;

    public override void Dispose() => FEEDBACK_SENT = null;

    /// <summary>A new record of the text, named by the save record's id and the player's level.</summary>
    public FeedbackData CreateFeedbackData(string feedbackText) =>
        _sender.Create(_dataManager.CurrentUserId ?? "", _userManager.Level, feedbackText);

    public async Task<bool> SendFeedbackAsync(string feedbackText)
    {
        bool sent;
        try
        {
            var data = CreateFeedbackData(feedbackText);
            sent = await _sender.SendAsync(data);
            if (sent) Log.Info(Channel.Firebase, "Feedback sent successfully. ID: " + data.Id);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Firebase, e);
            sent = false;
        }
        FEEDBACK_SENT?.Invoke(sent);
        return sent;
    }
}
