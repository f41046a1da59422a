using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The filters of selling many cards at once: which grades, whether limited themes too, and up to which level.</summary>
public sealed class CardSellBundlePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Card_Sell_Bundle";

    public new sealed class Params : Popup.Params
    {
        public string? gradeSelect, gradeSub, limitedTheme, cardLevel;
        public string[] grade = [], limited = [], level = [];
    }

    Label gradeSelect = null!, gradeSub = null!, limitedTheme = null!, cardLevel = null!, prismCard = null!;
    readonly List<Toggle> gradeToggle = [], limitedToggle = [], levelToggle = [], prismToggle = [];
    readonly List<Label> gradeText = [], limitedText = [], levelText = [], prismText = [];

    public int gradeIndex { get; set; }
    public int limitedIndex { get; set; }
    public int levelIndex { get; set; }

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (gradeSelect.Text, gradeSub.Text, limitedTheme.Text, cardLevel.Text) = (p.gradeSelect, p.gradeSub, p.limitedTheme, p.cardLevel);
        Fill(gradeText, p.grade);
        Fill(limitedText, p.limited);
        Fill(levelText, p.level);
        ShowChosen(gradeToggle, gradeIndex);
        ShowChosen(limitedToggle, limitedIndex);
        ShowChosen(levelToggle, levelIndex);
    }

    // The filters apply their chosen options even before the player touches one, so those options are shown lit from the start.
    static void ShowChosen(List<Toggle> toggles, int index)
    {
        toggles.ElementAtOrDefault(index)?.SetIsOnWithoutNotify(true);
        for (var i = 0; i < toggles.Count; i++)
        {
            if (i != index)
                toggles[i].SetIsOnWithoutNotify(false);
        }
    }

    public void OnValueChangedGrade(Toggle toggle) => Choose(toggle, index => gradeIndex = index);
    public void OnValueChangedLimited(Toggle toggle) => Choose(toggle, index => limitedIndex = index);
    public void OnValueChangedLevel(Toggle toggle) => Choose(toggle, index => levelIndex = index);

    /// <summary>Only a toggle that is switched on chooses; its number is its name.</summary>
    static void Choose(Toggle toggle, Action<int> store)
    {
        if (!toggle.IsOn || !int.TryParse(toggle.SceneObject.Name, System.Globalization.CultureInfo.InvariantCulture, out var index))
            return;
        if (!string.IsNullOrEmpty(SelectSound))
            SoundFx.Play(SelectSound);
        store(index);
    }

    static void Fill(List<Label> labels, string[] texts)
    {
        for (var i = 0; i < labels.Count; i++)
            labels[i].Text = texts.ElementAtOrDefault(i);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(CardSellBundlePopup popup) => Dialog.Sized(popup, 640, null,
        Section(popup, out popup.gradeSelect, 3, popup.gradeToggle, popup.gradeText, popup.OnValueChangedGrade,
            Caption().Into(out popup.gradeSub)),
        Section(popup, out popup.limitedTheme, 2, popup.limitedToggle, popup.limitedText, popup.OnValueChangedLimited),
        Section(popup, out popup.cardLevel, 2, popup.levelToggle, popup.levelText, popup.OnValueChangedLevel),
        Box(Section(popup, out popup.prismCard, 0, popup.prismToggle, popup.prismText, _ => { })).Hidden(),
        Dialog.Actions(popup));

    // A filter on a tile of its own: its name above a row of equally wide choices, and a note under them where it has one.
    static Node Section(CardSellBundlePopup popup, out Label title, int options, List<Toggle> toggles, List<Label> texts,
        Action<Toggle> changed,
        Node? note = null) =>
        Column(Strong().Into(out title),
                Row(Enumerable.Range(0, options)
                    .Select(index => Choice().Named(index.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    .Into(toggles).Into(texts).With<Toggle>(toggle => toggle.ValueChanged = _ => changed(toggle)))).Gap(8).AsToggleGroup(),
                note)
            .Gap(8).Pad(20, 12, 20, 16).OnTile();

    // One choice of a filter: a pill that lights up in lime when it is on. It has a single caption, which the popup fills.
    static Node Choice() => Box(
            new Node("Off").Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Fill(),
            new Node("On").Background(Palette.Raised, Metrics.Round).Edge(Palette.Lime, 2).Fill().Hidden().Into(out SceneObject on),
            Strong().FontSize(16).Centred().Fill(12, 0, 12, 0))
        .Height(Metrics.Touch + 4).Grow().Add<Toggle>(toggle => toggle.WhenOn = on);
}
