namespace Game.Model;

/// <summary>The experience's social page, and the hashtag printed on share cards and selfie frames.</summary>
public sealed class SocialConfig
{
    // Null when the back end leaves them out, until CrashValidator has reported that and filled them in.
    public string facebookUrl = null!;
    public string hashtag = null!;

    public SocialConfig() { }

    public SocialConfig(string facebookUrl, string hashtag) =>
        (this.facebookUrl, this.hashtag) = (facebookUrl, hashtag);
}
