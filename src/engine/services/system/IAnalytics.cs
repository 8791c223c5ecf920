namespace Engine.Services;

/// <summary>Counts named events. Recording never fails towards the caller.</summary>
public interface IAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserGender(bool isMale);
}
