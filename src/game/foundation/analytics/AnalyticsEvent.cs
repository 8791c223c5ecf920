namespace Game.Foundation;

/// <summary>A named occurrence that the analytics service counts.</summary>
public sealed record AnalyticsEvent(string id)
{
    public void Send(IReadOnlyDictionary<string, object>? param = null)
    {
        Log.Info($"Sending event: {id}");
        Platform.Current.Analytics.Record(id, param);
    }

    public AnalyticsEvent WithSuffix(string suffix) => new($"{id}-{suffix}");
}
