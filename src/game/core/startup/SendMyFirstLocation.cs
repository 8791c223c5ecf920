namespace Game.Core;

/// <summary>Tells the back end where the visitor was at their first satellite fix.</summary>
public sealed class SendMyFirstLocation(ServerService server)
{
    private const float RetrySeconds = 1;

    /// <summary>Keeps trying until there is a fix.</summary>
    public void TryToSend()
    {
        if (!LocationProviderUtils.UsesGps(Ambrivo.model.config.locationProviderType))
        {
            return;
        }

        if (Platform.Current.Location is { Status: LocationServiceStatus.Running, LastFix: { } fix })
        {
            server.SendEvent(new GameEventData("GAME START", "FIRST GPS LOCATION", fix.Latitude, fix.Longitude));
        }
        else
        {
            Async.Wait(RetrySeconds).Done(TryToSend);
        }
    }
}
