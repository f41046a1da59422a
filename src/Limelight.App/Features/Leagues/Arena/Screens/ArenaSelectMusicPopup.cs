/*
 * Lets the player pick one of two tiles and writes the pick to the global GameControl.LeagueMode.
 * OnBuild starts from the weekly mode with OK disabled, and OnSelect stores the choice, switches
 * the mode and enables OK. OnClickOverride then lets the mode stand for OK alone and puts the
 * weekly mode back for any other click. Layout builds the tiles in the order of the TYPE values,
 * which the highlighting relies on.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A choice between an arena play and a standard play; OK keeps the chosen league mode, any other button the standard one.</summary>
public sealed class ArenaSelectMusicPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Arena_Select_Music";

    /// <summary>
    /// The first two values double as indexes into selectButton, so they must match the indexes
    /// passed to Choice. NONE matches no tile.
    /// </summary>
    public enum TYPE { ARENA = 0, STANDARD = 1, NONE = 2 }

    public new sealed class Params : Popup.Params
    {
        public string[] buttonNames = [];
    }

    public sealed class SelectButtons
    {
        public SceneObject normal = null!, selected = null!;
        /// <summary>
        /// Holds the labels of both looks of a tile, normal and selected, so that one SetTitle call
        /// keeps them the same.
        /// </summary>
        public readonly List<Label> title = [];

        public void SetTitle(string? text)
        {
            foreach (var label in title)
                label.Text = text;
        }
    }

    const string ArenaSelect = "ArenaSelect", StandardSelect = "StandardSelect";

    readonly SelectButtons[] selectButton = [new(), new()];
    TYPE selectType = TYPE.NONE;

    public TYPE SelectType => selectType;

    protected override void OnBuild()
    {
        base.OnBuild();
        // OK stays disabled until OnSelect has run, so the popup cannot be confirmed without a
        // choice.
        BtnOkEnable = false;
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
        var names = (paramBuffer as Params)?.buttonNames ?? [];
        // A missing name gives null instead of throwing, so a list with one name titles the first
        // tile only.
        for (var i = 0; i < selectButton.Length; i++)
            selectButton[i].SetTitle(names.ElementAtOrDefault(i));
    }

    public void OnSelect(SceneObject clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        BtnOkEnable = true;
        // The tile is recognised by its object's name, which Choice sets from the same constants.
        // Renaming it in one place alone would break the choice.
        if (clicked.Name == ArenaSelect)
            (selectType, GameControl.LeagueMode) = (TYPE.ARENA, GameControl.LEAGUE_TYPE.Arena);
        else if (clicked.Name == StandardSelect)
            (selectType, GameControl.LeagueMode) = (TYPE.STANDARD, GameControl.LEAGUE_TYPE.Weekly);
        for (var i = 0; i < selectButton.Length; i++)
        {
            // With ARENA, which is 0, tile 0 shows its selected look and tile 1 its normal one.
            selectButton[i].selected.SetActive(i == (int)selectType);
            selectButton[i].normal.SetActive(i != (int)selectType);
        }
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // A null click counts as not OK. The mode is reset before the base handling, so whatever
        // that sets off already sees the weekly mode.
        if (clicked is null || clicked != btnOk?.gameObject)
            GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
        return base.OnClickOverride(clicked);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaSelectMusicPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        Row(Choice(popup, 0, ArenaSelect, "trophy"), Choice(popup, 1, StandardSelect, "note")).Gap(24).Justify(Alignment.Center),
        Dialog.Actions(popup));

    /// <summary>
    /// Both looks lie on top of each other in one box and add their labels to the same title list.
    /// The box is the button, so a click works whichever look is showing.
    /// </summary>
    static Node Choice(ArenaSelectMusicPopup popup, int index, string name, string icon)
    {
        var button = popup.selectButton[index];
        return Box(Column(Icon(icon, 40).Tint(Palette.Muted), Strong().Centred().Into(button.title)).Gap(8).Justify(Alignment.Center).Fill().OnTile()
                    .Named("Normal").Into(out button.normal),
                Column(Icon(icon, 40).Tint(Palette.Lime), Strong().Centred().Tint(Palette.Lime).Into(button.title)).Gap(8).Justify(Alignment.Center).Fill().OnTile()
                    .Edge(Palette.Lime).Named("Selected").Into(out button.selected).Hidden())
            .Size(240, 140).Named(name).AsButton().OnClickObject(popup.OnSelect);
    }
}
