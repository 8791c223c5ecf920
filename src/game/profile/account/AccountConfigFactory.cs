namespace Game.Profile;

/// <summary>Builds the account assistant under the front root.</summary>
public sealed class AccountConfigFactory(AccesibleUI overRoot) : IAccountConfigFactory
{
    public IAccountConfigDecorator Create() =>
        new AccountConfigDecorator(PrefabFactory.Instantiate("tutorial/tutorial_01", overRoot));
}
