/*
 * Reads the interface texts from "oradune/texts" through a run-local holder, with five entries
 * passed as constant keys; OraduneFakeApi puts the result into the configuration that it builds.
 */
namespace Game.Editions;

/// <summary>The interface texts of the Oradune edition.</summary>
public static class FakeAppTexts
{
    private static readonly RunLocal<AppTexts> Table = new(() => EditionFile.ReadTexts(
        "oradune/texts",
        constantKeys:
        [
            nameof(Tfields.NOT_SETTED_EMAIL),
            nameof(Tfields.NOT_SETTED_PHONE),
            nameof(Tfields.NOT_VALID_PHONE),
            nameof(Tfields.BLUETOOTH_ERROR_TITLE),
            nameof(Tfields.BLUETOOTH_ERROR_TEXT),
        ]));

    public static AppTexts Texts => Table.Value;
}
