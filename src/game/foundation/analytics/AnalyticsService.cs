/*
 * Holds the reportable events and passes them to the platform's analytics, either through an
 * event's own Send, which also logs, or through sendEvent, which does not. The static events can
 * be sent without a service; the others need an instance.
 */
namespace Game.Foundation;

/// <summary>The events that the game reports; making the first service reports that the app has started.</summary>
public sealed class AnalyticsService
{
    public static readonly AnalyticsEvent EVENT_ERROR_APPLICATION_CLOSED = new("Error-ApplicationClosed");
    public static readonly AnalyticsEvent EVENT_ERROR_CONNECTION = new("Error-Connection");
    public static readonly AnalyticsEvent EVENT_ERROR_CONNECTION_RETRY = new("Error-ConnectionRetry");
    public static readonly AnalyticsEvent EVENT_ERROR_CAMERA_SELFIE = new("Error-CameraSelfie");

    public readonly AnalyticsEvent EVENT_APP_STARTED = new("AppStarted");
    public readonly AnalyticsEvent EVENT_REGISTER_COMPLETED = new("RegisterCompleted");
    public readonly AnalyticsEvent EVENT_TUTORIAL_STARTED = new("TutorialStarted");
    public readonly AnalyticsEvent EVENT_TUTORIAL_STEP = new("TutorialStep");
    public readonly AnalyticsEvent EVENT_TUTORIAL_COMPLETED = new("TutorialCompleted");
    public readonly AnalyticsEvent EVENT_ERROR = new("Error");

    /// <summary>
    /// Shared by all instances, so that further services made in the same run do not report the
    /// start again.
    /// </summary>
    private static readonly RunLocal<bool> initialized = new(() => false);

    public AnalyticsService()
    {
        if (!initialized.Value)
        {
            // Set before sending, so that a service made during the sending would not send a
            // second time.
            initialized.Value = true;
            EVENT_APP_STARTED.Send();
        }
    }

    /// <summary>Records the event without a line in the log.</summary>
    public void sendEvent(AnalyticsEvent analyticsEvent) => Platform.Current.Analytics.Record(analyticsEvent.id);

    /// <summary>
    /// The type becomes a suffix: "Login" is recorded as "Error-Login".
    /// </summary>
    public void sendError(string errorType) => EVENT_ERROR.WithSuffix(errorType).Send();

    public void SetGenderFromClientProfile(bool isMale) => Platform.Current.Analytics.SetUserGender(isMale);
}
