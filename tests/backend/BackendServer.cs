using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tests.Backend;

/// <summary>A back end on loopback that serves the sample experiences, keeps progress and fails on demand.</summary>
public sealed class BackendServer : IDisposable
{
    private readonly Lock _gate = new();
    private readonly List<ReceivedRequest> _requests = [];
    private readonly Dictionary<Call, (Fault Fault, int Times)> _faults = [];
    private readonly BackendState _state;
    private WebApplication? _web;
    private int _port;

    /// <summary>Starts listening.</summary>
    /// <param name="clock">The time that the samples' dates are relative to; the machine's by default.</param>
    /// <param name="port">A free one is taken by default.</param>
    /// <param name="samples">The folder of sample experiences; the one beside the assembly by default.</param>
    public BackendServer(Func<DateTimeOffset>? clock = null, int port = 0, string? samples = null)
    {
        _port = port;
        _state = new BackendState(new SampleLibrary(
            samples ?? Path.Combine(AppContext.BaseDirectory, "samples"),
            () => new SampleText(Address, clock?.Invoke() ?? DateTimeOffset.Now)));
        Start();
    }

    /// <summary>Raised on a server thread for every request, before it is answered.</summary>
    public event Action<ReceivedRequest>? Received;

    public string Address => $"http://127.0.0.1:{_port}";

    public IReadOnlyList<ReceivedRequest> Requests => Locked(_requests.ToList);

    public IReadOnlyList<PlayerAccount> Players => Locked(_state.Players.ToList);

    public IReadOnlyList<ReceivedRequest> RequestsTo(Call call) => [.. Requests.Where(request => request.Call == call)];

    /// <summary>The experience of a sample, which a test may edit before the game asks for it.</summary>
    public HostedExperience Experience(string id) => Locked(() => _state.Experience(id));

    /// <summary>Serves an experience that the test wrote itself.</summary>
    public void Host(HostedExperience experience) => Locked(() => _state.Experiences[experience.Id] = experience);

    /// <summary>Registers a device that has played before, with a profile when a name is given.</summary>
    public PlayerAccount AddPlayer(string experienceId, string device, string? name = null) => Locked(() =>
    {
        var player = _state.Register(_state.Experience(experienceId), device);
        player.Profile = name is null ? null : new StoredProfile(name, "FEMALE");
        return player;
    });

    /// <summary>Makes an endpoint misbehave for its next requests, or until it is mended.</summary>
    public void Break(Call call, Fault fault, int times = int.MaxValue) => Locked(() => _faults[call] = (fault, times));

    public void Mend(Call call) => Locked(() => _faults.Remove(call));

    /// <summary>Listens again after <see cref="Stop"/>, at the same address and with all progress kept.</summary>
    public void Start()
    {
        if (_web is not null)
        {
            return;
        }

        var web = BuildApplication();
        Wait(() => web.StartAsync());
        _port = new Uri(web.Urls.Single()).Port;
        _web = web;
    }

    /// <summary>Cuts every connection and refuses new ones.</summary>
    public void Stop()
    {
        if (_web is not { } web)
        {
            return;
        }

        _web = null;
        Wait(() => web.StopAsync(new CancellationToken(canceled: true)));
        Wait(() => web.DisposeAsync().AsTask());
    }

    public void Dispose() => Stop();

    // On the pool, so that a test runner's synchronisation context cannot deadlock the wait.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private WebApplication BuildApplication()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, _port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();

        var web = builder.Build();
        Route[] routes =
        [
            .. new ContentEndpoints(_state).Routes,
            .. new AccountEndpoints(_state).Routes,
            .. new ProgressEndpoints(_state).Routes,
            .. new CommunityEndpoints(_state).Routes,
            .. new MessageEndpoints(_state).Routes,
        ];
        foreach (var route in routes)
        {
            web.MapMethods(route.Pattern, [route.Method], context => Serve(route, context));
        }

        return web;
    }

    private async Task Serve(Route route, HttpContext context)
    {
        var request = await ReceivedRequest.Read(route.Call, context);
        var fault = Locked(() =>
        {
            _requests.Add(request);
            return TakeFault(route.Call);
        });
        Received?.Invoke(request);

        IResult Answer() => Locked(() => route.Answer(request));
        await (fault?.Play(context, request, Answer) ?? Answer().ExecuteAsync(context));
    }

    private Fault? TakeFault(Call call)
    {
        if (!_faults.TryGetValue(call, out var planned) || planned.Times == 0)
        {
            return null;
        }

        _faults[call] = planned with { Times = planned.Times - 1 };
        return planned.Fault;
    }

    private T Locked<T>(Func<T> work)
    {
        lock (_gate)
        {
            return work();
        }
    }

    /// <summary>Leaves Ctrl+C to the process that owns the server; the default lifetime would swallow it.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
