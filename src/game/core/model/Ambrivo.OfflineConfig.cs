/*
 * Builds the configuration that the model's config field starts with and that withConfig later
 * replaces. Each call makes a new object, with its texts from CreateBaseTexts and its social page
 * from the platform's settings, so Platform.Current must be ready before the model is first used.
 */
namespace Game.Core;

// The configuration in force until the experience's own has been downloaded.
public sealed partial class Ambrivo
{
    private const string SocialPageSetting = "links.socialPage";

    /// <summary>Just enough for the first screens to have texts, and the defaults that repair a download.</summary>
    public static ExperienceConfig CreateBaseAppConfig() => new()
    {
        texts = CreateBaseTexts(),
        minClientVersion = new Version(1, 0),
        appFilters = AppFilters.AllFilters,
        arGameConfig = new ARGameConfig(itemsRequiredWhenObjective: 3),
        initialCollectible = 3,
        collectableConfig = CollectableConfig.Default,
        scaleConfig = ScaleConfig.Default,
        socialConfig = new SocialConfig(Platform.Current.Settings.Text(SocialPageSetting), "#ambrivo"),
        map2DConfig = new Map2DConfig(),
        personalDataConfig = new PersonalDataConfig(askPersonalDataDelayM: 60, askPersonalData: false, askPhone: false),
        missionDistanceConfig = new MissionDistanceConfig(
            walkingSpeedKmH: 4.8f, limitToUseCarM: 120, carSpeedKmH: 80, limitToUseRicochetM: 600),
        contestConfig = new TicketContestConfig(),
    };

    /// <summary>
    /// GetText reports a key without a row and shows the key's own name, so a text needed while
    /// this configuration is in force must have its row here.
    /// </summary>
    private static AppTexts CreateBaseTexts()
    {
        // The enum member's name becomes the lookup key, so Tfields.RETRY is found under "RETRY".
        static TfieldItem Row(Tfields key, string text) => new(key.ToString(), new GameText(text));

        return new AppTexts(
        [
            Row(Tfields.SPONSORS, "Patrocina:"),
            Row(Tfields.COLLABORATORS, "Colabora:"),
            Row(Tfields.OK, "OK"),
            Row(
                Tfields.POPUP_UPDATE_TEXT,
                "Hay una nueva versión disponible para descargar. Actualiza el juego para continuar jugando."),
            Row(Tfields.CONNECTION_ERROR_TITLE, "Error de conexión"),
            Row(Tfields.LOADING_GAME, "Cargando..."),
            Row(Tfields.LOADING_GAME_01, "Generando mundo 3D"),
            Row(Tfields.CONNECTION_ERROR_TEXT, "No se pudo conectar con el servidor"),
            Row(Tfields.RETRY, "Reintentar"),
        ]);
    }
}
