/*
 * The static Play builds a monkey, lets it play and turns whatever it throws into the text of a
 * MonkeyReport. The instance's Play launches the game and then repeats Act and Look, starts a new
 * run when the game quits, and calls CheckWayBack at intervals. A restart replaces _game, while
 * the steps, templates, objectives and action count run on. All random draws share one generator,
 * so their order is part of what a seed means.
 */
namespace Tests.Host;

/// <summary>Plays one game at random, and checks that nothing throws and that there is always a way back.</summary>
/// <remarks>The same back end and seed give the same game, of which a shorter run is the beginning.</remarks>
public sealed partial class Monkey
{
    private const int KeenActionsBetweenChecks = 120;
    private const int RashActionsBetweenChecks = 30;
    private const int MostCoins = 300;
    private const string CopySuffix = "(Clone)";

    private readonly MonkeyBackEnd _backEnd;
    private readonly Random _random;
    private readonly Aim _aim;
    private readonly List<string> _steps = [];
    private readonly HashSet<string> _templates = [];
    private readonly HashSet<string> _objectives = [];
    private GameDriver _game;
    private int _actions;

    private Monkey(MonkeyBackEnd backEnd, int seed)
    {
        (_backEnd, _random) = (backEnd, new Random(seed));
        // Shares the generator instead of having its own, so that one seed settles the targets as
        // well.
        _aim = new Aim(_random);
        _game = backEnd switch
        {
            MonkeyBackEnd.Demo => GameDriver.Demo(),
            MonkeyBackEnd.Fake => GameDriver.Fake(),
            MonkeyBackEnd.Town => GameDriver.Sample("town"),
            _ => GameDriver.Sample("venue"),
        };
    }

    /// <param name="screenshot">The file for a picture of the screen, should the game fail.</param>
    public static MonkeyReport Play(MonkeyBackEnd backEnd, int seed, int actions, string? screenshot = null)
    {
        var monkey = new Monkey(backEnd, seed);
        var failure = FailureOf(() => monkey.Play(actions));
        if (failure is not null && screenshot is not null)
        {
            // Taken before the game is disposed of. An error from the screenshot is dropped, so
            // that it cannot hide the real failure.
            FailureOf(() => monkey._game.Screenshot(screenshot));
        }

        // Disposing throws if the game had trouble, so it can fail a game that went well until
        // then; an earlier failure takes precedence.
        var failureAtTheEnd = FailureOf(monkey._game.Dispose);
        return new MonkeyReport(
            backEnd,
            seed,
            monkey._actions,
            monkey._steps,
            monkey._templates,
            monkey._objectives,
            failure ?? failureAtTheEnd);
    }

    private static string? FailureOf(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error)
        {
            // The monkey's own findings explain themselves, while any other exception needs its
            // type and stack trace.
            return error is HarmException ? error.Message : error.ToString();
        }
    }

    private void Play(int actions)
    {
        Launch(firstRun: _backEnd == MonkeyBackEnd.Demo || Chance(0.3));
        // The first stretch has the keen length although _isKeen is still false; from the first
        // check on, both are drawn together.
        var nextCheck = KeenActionsBetweenChecks;
        while (_actions < actions)
        {
            _actions++;
            Act();
            Look();
            if (_game.App.IsQuitting)
            {
                Note("start again");
                // The new run keeps the device's data and the back end. Restart throws if the
                // ended run had trouble.
                _game = _game.Restart();
                Launch(firstRun: true);
            }

            // The last action is always followed by a check: a game of 130 actions is checked
            // after 120 and after 130.
            if (_actions == nextCheck || _actions == actions)
            {
                CheckWayBack();
                _isKeen = Chance(0.3);
                nextCheck += _isKeen ? KeenActionsBetweenChecks : RashActionsBetweenChecks;
            }
        }
    }

    /// <param name="firstRun">Takes the data folder as it is, and meets whatever is still due.</param>
    private void Launch(bool firstRun)
    {
        _game.Settings.Set("FolderConfig.use_folder", _backEnd == MonkeyBackEnd.Town);
        // Drawn anew at each call: six in ten answers come at once, the others within two seconds.
        _game.Web.Latency = () => Chance(0.6) ? 0 : Between(0, 2);
        Broadcaster.AddListener<string, string>(nameof(GameEvents.OBJECTIVE_DONE), (_, type) => _objectives.Add(type));
        if (firstRun)
        {
            _game.Launch();
            return;
        }

        _game.LaunchAsReturningPlayer();
        if (_backEnd is MonkeyBackEnd.Town or MonkeyBackEnd.Venue)
        {
            // From 0 to 299 coins, so that returning players differ in what they own.
            _game.Account.CollectedItems = _random.Next(MostCoins);
        }
    }

    private void Look()
    {
        // Gathered before trouble is thrown, so the report includes what was on show at the
        // failure. "popup_error(Clone)" is kept as "popup_error".
        _templates.UnionWith(
            from node in _game.Runtime.Scene.ActiveNodes()
            where node.Name.EndsWith(CopySuffix, StringComparison.Ordinal)
            select node.Name[..^CopySuffix.Length]);
        if (_game.Trouble() is [var first, ..])
        {
            throw new HarmException(first);
        }
    }

    private void Note(string step) => _steps.Add($"{_game.Clock.RealTime,9:F2} s  {step}");

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private float Between(float least, float most) => least + _random.NextSingle() * (most - least);

    /// <summary>
    /// Throws on an empty list, as there is no element 0 to take.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private sealed class HarmException(string message) : Exception(message);
}
