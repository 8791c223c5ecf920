namespace Tests.Backend;

/// <summary>Messages for the organisers, which are checked and kept only in the request log.</summary>
internal sealed class MessageEndpoints(BackendState state)
{
    /// <summary>The demo's contact form is sent under this name, by a visitor who has no account.</summary>
    private const string DemoExperience = "Demo";

    public Route[] Routes =>
    [
        Route.Command(Call.SendObject, "/endpoint", r => JsonNode.Parse(r.Body)),
        Route.Command(Call.SendLead, "/experience/{experienceId}/leads/send", r => Wire.Read<JsonObject>(r.Body)),
        Route.Command(Call.Contact, "/experience/{experienceId}/contact", Contact),
        Route.Command(Call.AnalyticsEvent, "/analytics/newevent", AnalyticsEvent),
        Route.Command(Call.ReportError, "/crashreport/reporterror", ReportError),
    ];

    private void Contact(ReceivedRequest request)
    {
        if (request["experienceId"] != DemoExperience)
        {
            state.FormPlayer(request);
        }
    }

    private void AnalyticsEvent(ReceivedRequest request) =>
        state.FormPlayer(request).LastSeenAt = (request.Number<double>("lat"), request.Number<double>("lon"));

    private void ReportError(ReceivedRequest request)
    {
        if (request.Form.ContainsKey("userId"))
        {
            state.FormPlayer(request);
        }
    }
}
