/*
 * Lays out the language popup: the messages, a grid of language buttons in three columns, and the
 * actions. Each language's number is its index in languageButtons, where Choice stores the button
 * and its two faces for Refresh and OnSelect to use. A new language needs a name here, an entry in
 * SearchOrder and a number below Places.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class LanguagePopup
{
    // Each language is named in itself, so that a player who cannot read the current one still finds their own.
    static readonly Dictionary<Records.Language, string> OwnNames = new()
    {
        [Records.Language.enUS] = "English",
        [Records.Language.koKR] = "한국어",
        [Records.Language.esES] = "Español",
        [Records.Language.ptPT] = "Português",
        [Records.Language.arAR] = "العربية",
        [Records.Language.idID] = "Bahasa Indonesia",
        [Records.Language.zhCN] = "简体中文",
        [Records.Language.zhTW] = "繁體中文",
        [Records.Language.thTH] = "ไทย",
    };

    /// <summary>
    /// Sorting the keys puts the buttons in the order of the enum's numbers, whatever the order in
    /// the dictionary.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(LanguagePopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup).MaxHeight(96),
        Grid(3, 208, 56, OwnNames.Keys.Order().Select(language => Choice(popup, language)))
            .Gap(12).Holding(Unused(popup, 5), Unused(popup, 9)),
        Dialog.Actions(popup));

    /// <summary>
    /// Both faces lie in one box; Refresh keeps the normal one on and switches only the selected
    /// one. The button hands over its own scene object, by which OnSelect finds the language.
    /// </summary>
    static Node Choice(LanguagePopup popup, Records.Language language)
    {
        var place = popup.languageButtons[(int)language];
        return Box(Face(isOn: false).Into(out place.normalObj), Face(isOn: true).Into(out place.selectedObj))
            .Named(language.ToString()).Size(208, 56)
            .AsButton().Into(out place.button)
            .With<Button>(button => button.Clicked = () => popup.OnSelect(button.SceneObject));

        Node Face(bool isOn) => TabFace(OwnNames[language], isOn).Named(isOn ? "Selected" : "Normal");
    }

    // The numbers that no language uses keep their places empty.
    static Node Unused(LanguagePopup popup, int place) =>
        new Node("Unused" + place).Size(0).Floating().Hidden().Into(out popup.languageButtons[place].normalObj);
}
