namespace Game.Core;

/// <summary>The login step of start-up, which does not cover the splash's sponsors.</summary>
public sealed class TurismLoginCollaborator(
    LoginService loginService, IApproveLegalTermsCollaborator legalTerms, IErrorServerService errorService)
    : LoginCollaborator(loginService, legalTerms, errorService)
{
    /// <summary>Tries at once, but shows the data policy or an error only after the earlier screens.</summary>
    public Promise<LoginData> Login(Promise previousUiPromise) =>
        TryLogin().Recover(error => previousUiPromise.Then(() => OnLoginFailed(error)));
}
