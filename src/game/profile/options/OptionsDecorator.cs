/*
 * Runs the options screen over one view that is built hidden and reused: Close only deactivates
 * it, so Show can bring it back. Show refreshes the notifications button and the contact data
 * before it moves the view in. A tap on a sound or language button changes the shared app options,
 * redraws the buttons from them and saves at once. Close compares the language with the one held
 * since construction and, if they differ, has a restart notice confirmed before MoveOut reports
 * the closing.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>The options screen: sound, notifications, language and contact data. The back key leaves it open.</summary>
public sealed partial class OptionsDecorator : ISubScreen
{
    private const string Content = "scroll/content";

    private readonly Signal onClosed = new();
    /// <summary>
    /// Read once at construction and not updated later, so going to another language and back again
    /// before closing brings up no notice.
    /// </summary>
    private readonly string languageOnStart = Options.language;
    private readonly AccesibleUI ui;
    private readonly AccesibleUI overRoot;
    private readonly AccesibleUI soundUi;
    private readonly AccesibleUI languageUi;
    private readonly AccesibleUI notificationsUi;
    private readonly GUIAnimGroup group;
    private readonly ContactSection emailUi;

    /// <summary>Leaves input off: start-up switches it on when it has built the other screens.</summary>
    public OptionsDecorator(AccesibleUI ui, ServerService server, AccesibleUI overRoot)
    {
        (this.ui, this.overRoot) = (ui, overRoot);
        var content = ui.Child(Content);
        // Makes the content at least as tall as the scroll area and leaves its minimum width as it
        // was.
        content.LayoutRect.MinSize = content.LayoutRect.MinSize with { Y = ui.Child("scroll").LayoutRect.Height };
        ui.SetActive(false);
        group = GUIAnimGroup.Create(ui);
        ui.SetUpTopBar(Tfields.OPTIONS, Close);

        soundUi = Section("sound_content", "title_sound", Tfields.SOUND);
        languageUi = Section("language_content", "title_language", Tfields.LANGUAGE);
        notificationsUi = Section("push_notifications", "title", Tfields.NOTIFICATIONS);
        notificatiosDisabledColors = SwitchColors.AtRest(NotificationsSwitch);
        SetUpSound();
        SetUpNotifications();
        SetUpLanguages();
        SetUpLegalNotice(content.Child("advice_data"));

        var contact = new ContactEditor(server);
        contact.OnPhoneSaved.Add(() => LeadSender.SendOnce(server));
        emailUi = new ContactSection(content.Child("email_content"), contact, overRoot);
        InteractionSystem.DisableInteraction();
    }

    /// <summary>The screen is starting to move out.</summary>
    public ISignal OnClosed => onClosed;

    private static AppOptions Options => Ambrivo.model.appOptions;

    private static ExperienceConfig Config => Ambrivo.model.config;

    private static bool HasToShowLanguageOptions => Config.languages.Count > 1;

    public AccesibleUI Ui() => ui;

    /// <summary>Resolves when the screen has moved in and takes input.</summary>
    public Promise Show()
    {
        InteractionSystem.DisableInteraction();
        ui.SetActive(true);
        SetupNotificationsButton();
        emailUi.Refresh();
        return group.MoveAllIn().Then(() => InteractionSystem.EnableInteraction());
    }

    public void Close()
    {
        if (Options.language == languageOnStart)
        {
            MoveOut();
            return;
        }

        var notice = new StandardErrorPopup(
            PrefabFactory.Instantiate("popups/popup_error", overRoot),
            Text(Tfields.RESTART_NEEDED_TITLE),
            Text(Tfields.RESTART_NEEDED_TEXT),
            buttonText: "");
        // The screen stays open under the notice; the button of the notice leads on to MoveOut.
        notice.OnButtonPressed.Add(() =>
        {
            notice.Destroy();
            MoveOut();
        });
    }

    private static void UpdateConfigFile() => AppOptionsUtils.Save();

    private static void SetUpLegalNotice(AccesibleUI notice)
    {
        // Without a privacy policy address there is nothing to refer to, so the notice is hidden.
        notice.SetActive(!string.IsNullOrEmpty(Config.privacyPolicyUrl));
        notice.SetText("Text", Tfields.LEGAL_INFO, Config.appColors.textPrimaryColor);
    }

    private AccesibleUI Section(string name, string titleChild, Tfields title)
    {
        var section = ui.Child($"{Content}/{name}");
        section.SetText(titleChild, title, Config.appColors.uiPrimaryColor);
        return section;
    }

    /// <summary>
    /// Input is off while the screen moves and comes back once it is deactivated. OnClosed goes out
    /// before that, so listeners can act during the move.
    /// </summary>
    private void MoveOut()
    {
        InteractionSystem.DisableInteraction();
        onClosed.Dispatch();
        group.MoveAllOutAndDeactivate(ui).Done(() => InteractionSystem.EnableInteraction());
    }

    private void SetUpSound()
    {
        soundUi.SetColor("Button_sound_on", Config.appColors.uiPrimaryColor);
        // The buttons are named after the current state: Button_sound_on shows while sound is on,
        // and a tap on it switches sound off.
        soundUi.OnTap("Button_sound_on", () => SwitchSound(false));
        soundUi.OnTap("Button_sound_off", () => SwitchSound(true));
        SetupSoundButton();
    }

    private void SwitchSound(bool on)
    {
        AudioManager.Enable(on);
        MusicManager.Enable(on);
        // Has to be set before the next two calls, which show and save the stored value.
        Options.soundEnabled = on;
        SetupSoundButton();
        UpdateConfigFile();
    }

    private void SetupSoundButton()
    {
        soundUi.SetActive("Button_sound_on", Options.soundEnabled);
        soundUi.SetActive("Button_sound_off", !Options.soundEnabled);
    }

    private void SetUpLanguages()
    {
        languageUi.SetActive(HasToShowLanguageOptions);
        if (HasToShowLanguageOptions)
        {
            // The buttons are made in the order of Config.languages. SetupLanguagesButton matches
            // them by index, so it relies on that order and runs after the last one is added.
            Config.languages.ForEach(AddLanguageButton);
            SetupLanguagesButton();
        }
    }

    private void AddLanguageButton(string language)
    {
        var button = PrefabFactory.Instantiate("player_profile/Button_language", languageUi);
        // The language code in capitals is the text key, so "es" needs a text ES. The invariant
        // form keeps the key the same whatever the device culture.
        button.SetText("Text", Ambrivo.model.GetText(language.ToUpperInvariant(), crashWhenNotFound: true));
        UIColorManager.ApplyColor(
            button.RequireComponent<Button>(), null, null, null, disabledColor: Config.appColors.uiPrimaryColor);
        button.AddOnClickOrTap(() =>
        {
            Options.language = language;
            SetupLanguagesButton();
            UpdateConfigFile();
        });
    }

    /// <summary>The chosen language is the one whose button cannot be pressed.</summary>
    private void SetupLanguagesButton()
    {
        var chosen = Config.languages.IndexOf(Options.language);
        if (chosen < 0)
        {
            Log.Error($"Language {Options.language} is not an option");
        }

        // With languages es, en and fr and en stored, chosen is 1 and just the second button is
        // disabled; -1 leaves them all enabled. The first call comes from the constructor while
        // the view is hidden, hence includeInactive. Another Button inside this section would
        // shift the indexes.
        foreach (var (index, button) in languageUi.FindRecursivelyComponents<Button>(includeInactive: true).Index())
        {
            button.Interactable = index != chosen;
        }
    }
}
