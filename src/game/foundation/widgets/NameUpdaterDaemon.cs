namespace Game.Foundation;

/// <summary>Reports the latest text of a field at most twice a second, for as long as its view exists.</summary>
public sealed class NameUpdaterDaemon(AccesibleUI ui)
{
    private const float SEARCH_DELAY_SECONDS = 0.5f;

    private readonly SignalR<string> _onNameUpdate = new();
    private string currentText = "";
    private string previousText = "";

    // Each Start and Stop takes a new number, which ends the polling begun under the old one.
    private int _run;

    public ISignalR<string> OnNameUpdate => _onNameUpdate;

    public void updateText(string text) => currentText = text;

    public void Start() => Poll(++_run);

    public void Stop() => _run++;

    private void Poll(int run)
    {
        if (run != _run || ui.IsDestroyed())
        {
            return;
        }

        if (currentText != previousText)
        {
            previousText = currentText;
            _onNameUpdate.Dispatch(currentText);
        }

        Async.Wait(SEARCH_DELAY_SECONDS).Done(() => Poll(run));
    }
}
