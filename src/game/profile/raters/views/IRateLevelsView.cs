namespace Game.Profile;

/// <summary>What the dialog of the commentators' levels shows.</summary>
public interface IRateLevelsView : IDialogView
{
    ISignal OnClose { get; }

    void Decorate(string title, string explanation, AppColors colors);

    void DecorateLevel(int level, string name, string points);
}
