namespace Game.Profile;

/// <summary>Makes the account assistant, for a visitor who has no profile yet.</summary>
public interface IAccountConfigFactory
{
    IAccountConfigDecorator Create();
}
