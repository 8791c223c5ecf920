namespace Game.Foundation;

/// <summary>The view of a modal screen: its animated appearance and its input switch.</summary>
public interface IDialogView
{
    Promise Show();

    Promise Hide();

    void EnableEvents();

    void DisableEvents();

    void Destroy();

    AccesibleUI Ui();
}
