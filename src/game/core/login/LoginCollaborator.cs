namespace Game.Core;

/// <summary>Signs the device in, or creates its user with the visitor's consent; failures wait for a retry.</summary>
public class LoginCollaborator(
    LoginService loginService, IApproveLegalTermsCollaborator legalTerms, IErrorServerService errorService)
    : ILoginCollaborator
{
    public virtual Promise<LoginData> Login() => TryLogin().Recover(OnLoginFailed);

    protected virtual Promise<LoginData> CreateUser(List<string> legalApprovals) =>
        loginService.CreateUserAndLogin(legalApprovals);

    protected virtual Promise<List<string>> AcceptLegalApprovals() => legalTerms.Approve();

    protected Promise<LoginData> TryLogin() => loginService.Login();

    protected Promise<LoginData> OnLoginFailed(Exception error) => error is UserNotExistsException
        ? Promise.Resolved().Then(AcceptLegalApprovals).Then(CreateUser).Recover(OfferRetry)
        : OfferRetry(error);

    // The retry is the whole login, because a creation whose reply was lost may have made the user all the same.
    private Promise<LoginData> OfferRetry(Exception error)
    {
        var retried = new Promise<LoginData>();
        errorService.OnError(() => retried.Follow(Login()));
        return retried;
    }
}
