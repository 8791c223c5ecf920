namespace Tests.GameLayer.Popups;

/// <summary>A run with the demo's configuration and texts, and a bare canvas to put popups on.</summary>
public abstract class PopupTest : ModelFixture
{
    protected PopupTest()
    {
        Model.withConfig(new DemoExperienceConfig());
        Host.Canvas.Add<UIGroup>();
        Root = new AccesibleUI(Host.Canvas);
    }

    protected AccesibleUI Root { get; }

    protected static string Say(Tfields key) => Model.GetText(key).Value;

    protected AccesibleUI View(string template) => PrefabFactory.Instantiate(template, Root);

    protected string TextOf(string path) => Host.Find(path).Require<Text>().Content;

    /// <summary>Lets every move come to its end.</summary>
    protected void Settle() => Host.Wait(1);

    protected void Tap(string path)
    {
        Settle();
        Host.Tap(path);
    }

    protected void Back()
    {
        Settle();
        Host.PressKey(Key.Escape);
        Settle();
    }

    /// <summary>Replaces what the input inside a block holds, and ends the edit.</summary>
    protected void Write(string block, string text)
    {
        Settle();
        Host.Fill($"{block}/edit_area/edit_text", text);
    }
}
