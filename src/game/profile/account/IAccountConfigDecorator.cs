namespace Game.Profile;

/// <summary>The first-run screen on which a visitor picks a character and a name.</summary>
public interface IAccountConfigDecorator
{
    /// <summary>The visitor has confirmed their choices.</summary>
    ISignalR<PlayerData> OnCreatePlayerPressed { get; }

    Promise ShowAccountAssitant();

    /// <summary>Resolves when the view has moved out and is destroyed.</summary>
    Promise CloseAccount();

    /// <summary>The back end refused the name, so the visitor must choose another.</summary>
    void OnCreateUserError(string createdUserName);
}
