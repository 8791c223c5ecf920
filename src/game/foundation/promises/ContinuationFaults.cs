namespace Game.Foundation;

/// <summary>Shows the exceptions thrown inside promise continuations, which a chain would otherwise swallow.</summary>
public static class ContinuationFaults
{
    private static readonly RunLocal<SignalR<Exception>> Thrown = new(() => new SignalR<Exception>());
    private static readonly RunLocal<SignalR<Exception>> Handled = new(() => new SignalR<Exception>());

    /// <summary>A continuation threw, and the exception has become its chain's rejection.</summary>
    public static ISignalR<Exception> OnThrown => Thrown.Value;

    /// <summary>A rejection, thrown or not, reached a handler.</summary>
    public static ISignalR<Exception> OnHandled => Handled.Value;

    internal static void ReportThrown(Exception error) => Thrown.Value.Dispatch(error);

    internal static void ReportHandled(Exception error) => Handled.Value.Dispatch(error);
}
