namespace Game.Profile;

/// <summary>The base of the profile's closable screens.</summary>
public abstract class ProfileBaseDecorator(AccesibleUI ui) : IClosable
{
    protected readonly AccesibleUI ui = ui;

    public abstract void Close();

    public virtual AccesibleUI Ui() => ui;
}
