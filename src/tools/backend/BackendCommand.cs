/*
 * Serves the tests' back end on a loopback port until the command is cancelled, printing a line
 * for each request it reports; the port and the cancellation token pass from the command's action
 * to Serve, whose result is the exit code.
 */
using System.CommandLine;
using Tests.Backend;

namespace Tools;

/// <summary>Runs the tests' back end, to play the sample experiences against.</summary>
internal static class BackendCommand
{
    private const int DefaultPort = 8470;

    public static Command Create()
    {
        var port = new Option<int>("--port")
        {
            Description = "The loopback port to listen on.",
            DefaultValueFactory = _ => DefaultPort,
        };
        var command = new Command("backend", "Serve the sample experiences until Ctrl+C.") { port };
        command.SetAction((arguments, stop) => Serve(arguments.GetValue(port), stop));
        return command;
    }

    private static async Task<int> Serve(int port, CancellationToken stop)
    {
        try
        {
            using var server = new BackendServer(port: port);
            server.Received += request => Console.WriteLine($"{request.Call,-20} {request.Target}");
            Console.WriteLine($"Play with: ./run.sh --server web --address {server.Address} --experience town");
            // The endless delay keeps the server from being disposed. Suppressing the throw makes
            // cancellation an ordinary return, so Ctrl+C ends with exit code 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException error)
        {
            // An IOException becomes a plain message and exit code 1; other exceptions leave
            // Serve.
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}
