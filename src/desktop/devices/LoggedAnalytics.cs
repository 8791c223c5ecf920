namespace Desktop.Devices;

/// <summary>Analytics that go to the log and nowhere else.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Record(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Log.Info($"Analytics: {name} {string.Join(' ', parameters ?? new Dictionary<string, object>())}".TrimEnd());

    public void SetUserGender(bool isMale) => Log.Info($"Analytics: the user is {(isMale ? "male" : "female")}");
}
