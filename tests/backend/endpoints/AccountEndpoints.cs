/*
 * Answers the requests by which a device signs in and a player gains a profile, contact details
 * and a language. Login and CreateUser find the player by experience and device name from the JSON
 * body; later calls find it through the shared state, by bearer, form or address. The server runs
 * each handler under its lock, so a check and the change that follows it cannot interleave with
 * another request.
 */
namespace Tests.Backend;

/// <summary>Signing in, creating a profile, and what a player tells about themselves.</summary>
internal sealed class AccountEndpoints(BackendState state)
{
    public Route[] Routes =>
    [
        Route.Post(Call.Login, "/login", Login),
        Route.Post(Call.CreateUser, "/player", CreateUser),
        Route.Post(Call.Profile, "/experience/{experienceId}/user/{userId}/profile",
            r => Wire.Json(state.NamedPlayer(r).RequiredProfile)),
        Route.Command(Call.CreateProfile, "/profile", CreateProfile),
        Route.Command(Call.Position, "/player/position", r => state.BearerPlayer(r).HasSentPosition = true),
        Route.Command(Call.SetEmail, "/user/setemail", r => state.FormPlayer(r).RequiredProfile.Email = r["userEmail"]),
        Route.Command(Call.SetPhone, "/user/setphone", r => state.FormPlayer(r).RequiredProfile.Phone = r["userPhone"]),
        Route.Command(Call.SetLanguage, "/user/setlanguage", r => state.FormPlayer(r).Language = r["language"]),
    ];

    /// <summary>
    /// The position flag is true until the player's first position command, and false from then on.
    /// </summary>
    private static IResult LoginData(PlayerAccount player) =>
        Wire.Json(new { playerId = player.Id, player.Token, position = !player.HasSentPosition });

    /// <summary>
    /// An unknown device is refused rather than registered; only CreateUser adds players.
    /// </summary>
    private IResult Login(ReceivedRequest request)
    {
        var login = Wire.Read<LoginBody>(request.Body);
        return LoginData(state.FindDevice(state.Experience(login.ApplicationId), login.Username)
            ?? throw Refusal.Unauthorized("INVALID_CREDENTIALS"));
    }

    private IResult CreateUser(ReceivedRequest request)
    {
        var user = Wire.Read<NewUserBody>(request.Body);
        return LoginData(state.Register(state.Experience(user.ApplicationId), user.Username));
    }

    /// <summary>
    /// Both checks come before the first assignment, so a refused request leaves the player as it
    /// was.
    /// </summary>
    private void CreateProfile(ReceivedRequest request)
    {
        var player = state.BearerPlayer(request);
        var wanted = Wire.Read<NewProfileBody>(request.Body);
        if (player.Profile is not null)
        {
            throw Refusal.Conflict("PROFILE_EXISTS", "The player already has a profile");
        }

        // Names must differ only within one experience, and case counts: "Ana" and "ana" can both
        // exist.
        if (state.PlayersOf(player.Experience).Any(other => other.Profile?.Name == wanted.Name))
        {
            throw Refusal.Conflict("NAME_TAKEN", "Another player has that name");
        }

        player.Profile = new StoredProfile(wanted.Name, wanted.Gender);
        // A context without a language sets the player's language to null.
        player.Language = wanted.Context.GetValueOrDefault("language");
    }

    private sealed record LoginBody(string Username, string ApplicationId, string Type);

    private sealed record NewUserBody(
        string Username, string ApplicationId, string Type, List<string> LegalApprovals, string Device);

    private sealed record NewProfileBody(string Name, string Gender, Dictionary<string, string> Context);
}
