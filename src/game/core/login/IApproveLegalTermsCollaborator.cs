namespace Game.Core;

/// <summary>Obtains the visitor's consent before an account is made for them.</summary>
public interface IApproveLegalTermsCollaborator
{
    /// <summary>Resolves with the names of what has been approved.</summary>
    Promise<List<string>> Approve();
}
