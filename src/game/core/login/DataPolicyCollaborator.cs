/*
 * Shows the privacy screen while the marker file is absent and otherwise skips it; either way
 * Approve resolves with the one legal term.
 */
namespace Game.Core;

/// <summary>Asks the visitor to accept the data policy, once on each device.</summary>
public sealed class DataPolicyCollaborator(AccesibleUI root) : IApproveLegalTermsCollaborator
{
    private const string LegalTerms = "LEGAL_TERMS";

    private static readonly MarkerFile Agreement = new("PrivacyPolicyAgreement.txt");

    public bool HasAskedPolicy() => Agreement.Exists;

    public void MarkAskedPolicy() => Agreement.Set();

    public Promise<List<string>> Approve() =>
        (HasAskedPolicy() ? Promise.Resolved() : AskForAgreement()).Select<List<string>>(() => [LegalTerms]);

    private Promise AskForAgreement()
    {
        var screen = new DataPolicyDecorator(PrefabFactory.Instantiate("Privacy/privacy_screen", root));
        // The marker is written once the confirmation resolves, so a visitor who quits before that
        // is asked again.
        return screen.ShowConfirmDataPolicy().Then(MarkAskedPolicy).Then(screen.HideAndDestroy);
    }
}
