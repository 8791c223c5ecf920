namespace Game.Foundation;

/// <summary>Reports the latest text of a field at most twice a second, for as long as its view exists.</summary>
public sealed class NameUpdaterDaemon(AccesibleUI ui)
{
    private const float SEARCH_DELAY_SECONDS = 0.5f;

    private readonly SignalR<string> _onNameUpdate = new();
    private readonly Repeater _polling = new(SEARCH_DELAY_SECONDS);
    private string currentText = "";
    private string previousText = "";

    public ISignalR<string> OnNameUpdate => _onNameUpdate;

    public void updateText(string text) => currentText = text;

    public void Start()
    {
        _polling.Start(Poll);
        Poll();
    }

    public void Stop() => _polling.Stop();

    private void Poll()
    {
        if (ui.IsDestroyed())
        {
            Stop();
        }
        else if (currentText != previousText)
        {
            previousText = currentText;
            _onNameUpdate.Dispatch(currentText);
        }
    }
}
