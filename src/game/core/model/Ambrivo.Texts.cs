namespace Game.Core;

// Display texts and resources in the player's language.
public sealed partial class Ambrivo
{
    private const string TextWithoutConfig = "XXXX";

    public GameText GetText(Tfields key) => GetText(key.ToString(), crashWhenNotFound: true);

    /// <summary>The text under a key. A missing one shows as the key itself, and is reported if so asked.</summary>
    public GameText GetText(string textFieldStringified, bool crashWhenNotFound)
    {
        if (config is null)
        {
            return new GameText(TextWithoutConfig);
        }

        if (FindText(textFieldStringified) is { } item)
        {
            return item.text;
        }

        if (crashWhenNotFound)
        {
            CrashReporter.reporter.ReportError("TextNotFound", $"Text '{textFieldStringified}' does not exist");
        }

        return new GameText(textFieldStringified);
    }

    public bool ExistsText(string key) => config is not null && FindText(key) is not null;

    private TfieldItem? FindText(string key) => config.texts.texts.Find(item => item.textField == key);
}
