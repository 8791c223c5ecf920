namespace Game.Editions;

/// <summary>The interface texts of the demo.</summary>
public sealed class DemoAppTexts
{
    private static readonly RunLocal<AppTexts> Table = new(() => EditionFile.ReadTexts("demo/texts"));

    public static AppTexts Texts => Table.Value;
}
