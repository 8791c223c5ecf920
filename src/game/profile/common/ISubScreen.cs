namespace Game.Profile;

/// <summary>A dialog that looks after its own view and input, so that its owner only has to show it.</summary>
public interface ISubScreen : IDialogDecorator
{
    void IDialogDecorator.Destroy() { }

    void IDialogDecorator.DisableEvents() { }

    void IDialogDecorator.EnableEvents() { }

    void IDialogDecorator.CancelToShow() { }
}
