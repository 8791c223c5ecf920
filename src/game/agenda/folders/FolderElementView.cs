/*
 * Shows one resource in a dialog that is reused: Show resets the count and loads the picture,
 * ModifyQuantity changes the count, and SendVisualizations adds it to the element and passes it to
 * the server. ShowCounts redraws both numbers and the button from the fields, so those must be set
 * before it runs. Close clears the picture and hides the dialog, ready for the next resource.
 */
namespace Game.Agendas;

/// <summary>One resource of a folder, where the visitor counts how often they have seen it.</summary>
public sealed class FolderElementView : UIComponent
{
    private const int MostAtOnce = 30;
    private const string Frame = "background/frame_picture_element";

    private readonly FolderPictures _pictures = new();
    private ServerService? _server;
    private FolderElement? _folderElement;
    private int _count;

    public required Text nameElement { get; set; }

    public required Text quantity { get; set; }

    public required Text totalQuantity { get; set; }

    public required Text confButtonText { get; set; }

    public required Button confButton { get; set; }

    public void Show(FolderElement element, Animator parentAC, ServerService server)
    {
        (_folderElement, _server, _count) = (element, server, 0);
        nameElement.Content = new GameText(element.name).Value;
        // Adding zero leaves the fresh count alone but redraws the labels and disables the button.
        ModifyQuantity(0);
        Node.Active = true;
        parentAC.Play("Hide");
        Node.Require<Animator>().Play("Show");
        var ui = new AccesibleUI(Node);
        _pictures.InitializePicture(ui.Child(Frame), element, ui.Child($"{Frame}/loading"));
    }

    public void Close(Animator parentAC)
    {
        // Cancelled first, so that no late picture lands in the frame after the old one is
        // destroyed below.
        _pictures.CancelAll();
        parentAC.Play("Show");
        Hide();
        Node.Find($"{Frame}/{FolderPictures.PictureName}")?.Destroy();
    }

    public void Hide()
    {
        Node.Require<Animator>().Play("Hide");
        Node.Active = false;
    }

    public void ModifyQuantity(int n)
    {
        // With 28 counted, adding 5 gives 30; with 0 counted, taking 1 gives 0.
        _count = Math.Clamp(_count + n, 0, MostAtOnce);
        ShowCounts("Confirmar", canSend: _count != 0);
    }

    /// <summary>Sends the count as an increment; nobody waits for the result.</summary>
    public void SendVisualizations()
    {
        if (_folderElement is not null)
        {
            // The element's total rises before the call, so 5 seen and 3 counted shows 008 at
            // once.
            _folderElement.visualizations += _count;
            ShowCounts("Enviar", canSend: false);
            _server?.SetFolderResourceVisualizations(_folderElement.id, _count);
        }
    }

    protected override void OnWake() => Node.Active = false;

    private void ShowCounts(string caption, bool canSend)
    {
        quantity.Content = $"{_count:000}";
        totalQuantity.Content = $"{_folderElement?.visualizations:000}";
        confButton.Interactable = canSend;
        confButtonText.Content = caption;
        confButtonText.Color = Color.White with { A = canSend ? 1 : 0.5f };
    }
}
