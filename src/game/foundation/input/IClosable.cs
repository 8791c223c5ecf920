namespace Game.Foundation;

/// <summary>A screen that the back key can close.</summary>
public interface IClosable
{
    void Close();

    /// <summary>The screen's root, which tells whether it still exists and is shown.</summary>
    AccesibleUI Ui();
}
