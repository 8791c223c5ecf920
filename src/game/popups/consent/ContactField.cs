namespace Game.Popups;

/// <summary>One block of the personal-data form: a title, an input and the complaint below it.</summary>
internal sealed class ContactField
{
    private const string Error = "error_message";

    private readonly AccesibleUI _block;

    public ContactField(AccesibleUI block, Tfields title, Tfields error, TextKind kind, int limit)
    {
        _block = block;
        block.SetText("title", title, Ambrivo.model.config.appColors.uiPrimaryColor);
        block.SetText(Error, error);
        ShowError(false);
        Input = EditArea.Prepare(block, limit);
        Input.Kind = kind;
    }

    public TextField Input { get; }

    public void ShowError(bool shown) => _block.SetActive(Error, shown);
}
