/*
 * Builds the settings page: a language picker, two audio switches and links to the privacy policy
 * and the tools. Controls call commands on the SettingsScreenViewModel and never set their own
 * state from a press. The change travels through the model to the profile, comes back as a
 * property notification, and the bindings made here then redraw the control. Build returns the
 * view model so that the caller can show it with a model.
 */
using Tarvolo.UI.ViewModels.Settings;

namespace Tarvolo.UI.Screens;

public static class SettingsScreen
{
    public static SettingsScreenViewModel Build(Node parent)
    {
        var screen = parent.AddScreen("SettingsScreen");
        // Comes before the controls, because their commands and bindings need this instance.
        var settings = screen.Attach(new SettingsScreenViewModel());
        var page = screen.AddPage();
        page.AddHeader("Settings_Title", settings.OnBackButtonPressed);

        AddLanguage(page.Add("Language").At(0f, 512f).Sized(Panels.ContentWidth, 416f).WithCard().Entering(1), settings);

        var audio = page.Add("Audio").At(0f, 78f).Sized(Panels.ContentWidth, 380f).WithCard().Entering(2);
        audio.Add("Rule").At(0f, 8f).Sized(890f, 6f).WithShape(MenuColors.Sand, Shape.Round);
        AddSwitch("Music", 96f, "ui/music", settings.SwitchMusicState, nameof(settings.IsMusicEnabled));
        AddSwitch("Sounds", -80f, "ui/sound", settings.SwitchSoundsState, nameof(settings.IsSoundEffectsEnabled));

        var link = new Vector2(Panels.ContentWidth, 140f);
        page.AddButton("Privacy", "Menu_Privacy", link, settings.OnEULAButtonPressed, icon: "ui/privacy")
            .At(0f, -218f).Entering(3);
        page.AddButton("Tools", "Tools_Title", link, settings.OnToolsButtonPressed, icon: "ui/tools").At(0f, -390f).Entering(4);
        page.Add("Mascots").At(0f, -680f).With(new MascotParade { Period = 4f }).Entering(5);
        return settings;

        // The name serves twice: "Music" names the toggle and also gives the text key
        // "Settings_Music". The property must be a bool on the view model, since it is bound by
        // name.
        void AddSwitch(string name, float y, string icon, Action command, string property)
        {
            var row = AddRow(audio, y, icon, $"Settings_{name}");
            var toggle = Toggle.Build(row, name, command);
            toggle.Node.At(338f, 0f).Silent().Bind<bool>(settings, property, isOn => toggle.IsOn = isOn);
        }
    }

    private static Node AddRow(Node card, float y, string icon, string textKey)
    {
        var row = card.Add("Row").At(0f, y);
        row.Add("Icon").At(-388f, 0f).Sized(112f, 112f).WithShape(MenuColors.Sand, 34f).WithSprite(icon, 88f);
        row.Add("Caption").At(-50f, 0f).Sized(500f, 90f).WithText(textKey, TextStyles.Heading with { Align = TextAlign.Left });
        return row;
    }

    /// <summary>
    /// Lays out the arrows, the language name and one dot per language, all following the view
    /// model's Language string.
    /// </summary>
    private static void AddLanguage(Node card, SettingsScreenViewModel settings)
    {
        AddRow(card, 112f, "ui/language", "Settings_Language");
        card.AddIconButton("PreviousLanguage", "ui/left", settings.SwitchLanguageLeft, size: 124f).At(-382f, -56f).Silent();
        card.AddIconButton("NextLanguage", "ui/right", settings.SwitchLanguageRight, size: 124f).At(382f, -56f).Silent();
        var name = card.Add("Well").At(0f, -56f).Sized(590f, 132f).WithWell()
            .Add("Name").Fill(30f, 10f, 30f, 10f).WithText("", TextStyles.Button).Get<LocalizedText>()!;
        card.Bind<string>(settings, nameof(settings.Language), language =>
        {
            // Setting the key rather than the text leaves the wording to localization, so each
            // language needs an entry such as "Language_English".
            name.Key = $"Language_{language}";
            name.Node.Punch(0.12f);
        });

        var languages = Enum.GetNames<Language>();
        foreach (var (index, language) in languages.Index())
        {
            // Centres the row of dots. With 4 languages the offsets are -1.5, -0.5, 0.5 and 1.5
            // times 36, so x runs from -54 to 54.
            var dot = card.Add("Dot").At((index - (languages.Length - 1) / 2f) * 36f, -152f).Sized(18f, 18f)
                .Attach(new Shape(MenuColors.CardLip, Shape.Round));
            // Each dot compares its own enum name with the one shown, so exactly the names from
            // Enum.GetNames must come out of the view model.
            card.Bind<string>(settings, nameof(settings.Language), shown =>
                dot.Color = shown == language ? Palette.Violet : MenuColors.CardLip);
        }
    }
}
