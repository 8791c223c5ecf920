/*
 * For a demo server the constructor puts a coloured, titled banner under the given root and slides
 * it in; for other server types it does nothing.
 */
namespace Game.Core;

/// <summary>Shows a banner that marks the demo as one.</summary>
public sealed class DemoCollaborator
{
    private readonly AccesibleUI _root;

    public DemoCollaborator(AccesibleUI root, ServerConfig config)
    {
        _root = root;
        if (config.serverType == ServerTypes.demo)
        {
            CreatePopup();
        }
    }

    private void CreatePopup()
    {
        var popup = PrefabFactory.Instantiate("popups/demo_popup", _root);
        popup.name = "demo_popup";
        popup.SetText("title", Tfields.DEMO_TITLE);
        // The colour comes from the model's configuration, which must therefore be loaded before a
        // demo instance is constructed.
        popup.SetColor("title", Ambrivo.model.config.appColors.textPrimaryColor);
        GUIAnimGroup.Create(popup).MoveAllIn();
    }
}
