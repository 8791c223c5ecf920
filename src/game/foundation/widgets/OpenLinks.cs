namespace Game.Foundation;

/// <summary>Opens the link that is clicked in its rich-text label.</summary>
public sealed class OpenLinks : UIComponent, IPressHandler
{
    void IPressHandler.OnClick(Vector2 screenPoint) =>
        Platform.Current.Links.Open(Node.Require<Text>().LinkAt(screenPoint));
}
