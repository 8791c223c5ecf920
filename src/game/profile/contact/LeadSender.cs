namespace Game.Profile;

/// <summary>Hands the sponsor the lead that the questionnaire collected, at most once per installation.</summary>
public static class LeadSender
{
    private const string SentFile = "LeadSent.txt";

    /// <summary>Does not wait for the reply: a lead that is lost on the way is not sent again.</summary>
    public static void SendOnce(ServerService server)
    {
        var folder = Platform.Current.DataFolder;
        if (folder.Exists(Lead.FileName) && !folder.Exists(SentFile))
        {
            server.SendLead();
            folder.TryWriteText(SentFile, DateText.Stamp());
        }
    }
}
