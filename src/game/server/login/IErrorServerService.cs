namespace Game.Server;

/// <summary>Tells the visitor that a server call failed, and lets them try again.</summary>
public interface IErrorServerService
{
    void OnError(Action retryAction);
}
