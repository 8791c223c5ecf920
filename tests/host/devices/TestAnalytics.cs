namespace Tests.Host;

/// <summary>An analytics service that keeps its events for a test to read.</summary>
public sealed class TestAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = [];

    public IReadOnlyList<string> Names => Events.ConvertAll(recorded => recorded.Name);

    public bool? UserIsMale { get; private set; }

    public void Record(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add((name, parameters));

    public void SetUserGender(bool isMale) => UserIsMale = isMale;
}
