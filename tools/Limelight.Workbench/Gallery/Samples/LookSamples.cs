/*
 * Lays the shared interface pieces out on sheets, so that a change to one can be seen beside the
 * others. Each template builds its rows and passes them to Sheet, which adds the backdrop, header
 * and column. States that can be set on a piece are applied while the tree is built, through With
 * callbacks; those that need the finished sheet, such as hovering or filling widgets with data,
 * are applied by the samples, which find their pieces by name or by component type and position.
 */
namespace Limelight.Workbench;

/// <summary>Sheets of the shared pieces, in every state.</summary>
static class LookSamples
{
    // The sample special user wears the mic's picture as its badge.
    const int SpecialUserIcon = 205;

    /// <summary>
    /// Fixed states are set here by callbacks: pressed is a pointer-down that is never released,
    /// and the gauge's callback ignores its own argument and sets the fill image handed out by
    /// Gauge to 0.6. Hover can't be set this way, so that button only gets a name for States to
    /// search for.
    /// </summary>
    [Template("Look/Controls")]
    static Node Controls(SceneObject root) => Sheet("Controls",
        Row(BigButton("READY"), PrimaryButton("Equip all"), SecondaryButton("Close"),
            PriceButton("Buy"), SmallButton("Sort", icon: "sort")),
        Row(PrimaryButton("Disabled").With<Button>(Disable), SecondaryButton("Disabled").With<Button>(Disable),
            PrimaryButton("Pressed").With<Button>(button => button.OnPointerDown(default)), SecondaryButton("Hovered").Named("Hovered"),
            IconButton("pause"), IconButton("share").With<Button>(Disable), BareButton("close")),
        Row(TileButton("cards", LocaleControl.GetString(LocaleCodes.LOBBY_INVENTORY_BUTTON_TEXT)), TileButton("missions", LocaleControl.GetString(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT)).Holding(NewDot().Hidden(false)), TileButton("store", LocaleControl.GetString(LocaleCodes.LOBBY_STORE_BUTTON_TEXT)),
            TabBar(TabButton("Easy"), TabButton("Normal").With<Toggle>(SwitchOn), TabButton("Hard").With<Toggle>(Disable)).Width(400))
                .Gap(16),
        Row(CheckBox("Off"), CheckBox("On").With<Toggle>(SwitchOn), OnOffSwitch(), OnOffSwitch().With<Toggle>(SwitchOn),
            SliderBar(0, 10).With<Slider>(slider => slider.Value = 7),
            Gauge(out var fill, Palette.Magenta).Width(200).With<Image>(_ => fill.FillAmount = 0.6f)).Gap(32),
        Row(TextField("Your stage name"), TextField().With<InputField>(field => field.Text = "Nightowl"),
            TextField(content: InputContent.Password).With<InputField>(field => field.Text = "encore!")).Gap(16));

    [Sample("Look/Controls")]
    static void States(SceneObject sheet, ScreenDriver driver)
    {
        // The name must match one in the built tree, because a failed search ends in a null
        // reference; the same goes for the hovered button below.
        sheet.Transform.Search("Price")!.SceneObject.FindComponent<Label>("Label")!.Text = "120";
        // A step runs before WorldRect is read, so the pointer goes to where the button is after
        // that step. Moving the hover above it would use an earlier position.
        driver.Step();
        driver.Host.Hover(Screen.ToPixels(sheet.Transform.Search("Hovered")!.WorldRect.Center));
    }

    /// <summary>
    /// The right-hand panel mixes Korean, Chinese, Thai and Arabic to show the fonts and text
    /// direction side by side. The list is given 10,000 entries but one cell template, assigned by
    /// Into before the callback captures it; the callback writes the row's first label, so index 0
    /// reads Song 1.
    /// </summary>
    [Template("Look/Text")]
    static Node Text(SceneObject root) => Sheet("Text and surfaces",
        Row(PanelOf(Headline("1,284,220").Tint(Palette.Gold), TitleText("Starter pack"), Heading("Paper Comet"), Strong("Halcyon Five"),
                    Paragraph("Five new cards have <color=#C8FF3D>joined</color> your <b>collection</b>."), Caption("Weekly league"),
                    Row(Chip("NEW", Palette.Magenta), Chip("Lv. 12", Palette.Cyan),
                        Pill(CashIcon(PopupRoot.ICON_DIAMOND), Strong("350")))).Grow(),
                PanelOf(Strong("무대 위의 주인공은 바로 당신"), Strong("今晚，聚光灯为你而亮"),
                    Strong("คืนนี้เวทีเป็นของคุณ"), Strong("الليلة 3 أغانٍ جديدة لك"), Divider(),
                    Row(CashIcon(PopupRoot.ICON_RHYTHM_POINT, 40), CashIcon(PopupRoot.ICON_CORVAN_COIN, 40),
                        CashIcon(PopupRoot.ICON_ARENA_COIN, 40))).Gap(16).Grow(),
                ListOf(Compose<ListCell>(_ => ListRow(Icon("note"), Strong().Grow(), Icon("star").Tint(Palette.Gold)))
                    .Into(out ListCell cell))
                    .With<RecyclingList>(list => list.SetData(10_000, 56, cell,
                        (row, index) => row.GetComponentInChildren<Label>()!.Text = $"Song {index + 1}")).Grow())
            .Gap(24).Align(Alignment.Stretch).Grow());

    /// <summary>
    /// Filled picks the profiles and nicknames by position, so their order here is part of its
    /// contract: reordering or inserting one moves the states to other pieces.
    /// </summary>
    [Template("Look/Widgets")]
    static Node Widgets(SceneObject root) => Sheet("Widgets",
        Row(Profile.Piece(96, withName: true), Profile.Piece(96), Profile.Piece(48), Column(NickName.Piece(), NickName.Piece())).Gap(32),
        Row(ButtonToggle.Piece<ButtonToggle>("On", "Off"), ButtonToggle.Piece<RehearsalToggle>("On", "Off"), Selector.Piece(3),
            SymbolLabelItem.Piece(28)).Gap(80).Pad(32, 0),
        Row(FlowTitle.Piece(240, () => Heading()), TipView.Piece()).Gap(32));

    [Sample("Look/Widgets", Seconds = 2, Allows = ["Afterglow Avenue"])]
    static void Filled(SceneObject sheet)
    {
        // By position, the large profile with a name gets the name and tier, the second large one
        // the lock, and the small one the new mark.
        var profiles = sheet.GetComponentsInChildren<Profile>();
        profiles[0].UpdateProfileName("Mirae");
        profiles[0].UpdateTier(1);
        profiles[1].UpdateLocking(true);
        profiles[2].UpdateNew(true);
        var names = sheet.GetComponentsInChildren<NickName>();
        names[0].SetNickName(new() { nickName = "Nightowl" });
        // The second nickname sets the special-user fields together, type, colour, effect and
        // badge, to contrast with the plain name above.
        names[1].SetNickName(new()
        {
            nickName = "Headliner",
            specialUserType = SPECIAL_USER_TYPE.SPECIAL_USER1,
            nickNameColor = "FFC94A",
            effectCode = 1,
            iconPath = ExtraResourceControl.FindPath(SpecialUserIcon),
        });
        // The search is by the derived type, so it finds the second toggle and leaves the plain
        // ButtonToggle as built.
        sheet.GetComponentInChildren<RehearsalToggle>()!.Setup(true);
        // Three choices go with the three that Selector.Piece was built for in the template.
        sheet.GetComponentInChildren<Selector>()!.Init(["Slow", LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_NORMAL), "Fast"], 1, null);
        sheet.GetComponentInChildren<SymbolLabelItem>()!.SetData(UiSprite("cash/" + PopupRoot.ICON_DIAMOND), "350");
        // The sample's Allows entry quotes the start of this title, so a new title needs a new
        // entry too.
        sheet.GetComponentInChildren<FlowTitle>()!.SetText("Afterglow Avenue (the long way home)");
        sheet.GetComponentInChildren<TipView>()!.SetText(ViewControl.GetLoadingTip(1));
    }

    /// <summary>
    /// The names are read from the icon folder, so an added icon appears without an edit here.
    /// GetFileName strips the folder, leaving the name that Icon and the caption use.
    /// </summary>
    [Template("Look/Icons")]
    static Node Icons(SceneObject root) => Sheet("Icons",
        Grid(11, 90, 72,
            Resources.List("ui/icons").Select(Path.GetFileName).Select(name => Column(Icon(name!, 32), Caption(name!).FontSize(14).Centred()).Gap(2))));

    /// <summary>
    /// Each argument after the title becomes one row, 24 apart, under the header.
    /// </summary>
    static Node Sheet(string title, params Node[] rows) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText(title)), Column(rows).Gap(24).BelowHeader());

    static void Disable(Selectable control) => control.Interactable = false;

    static void SwitchOn(Toggle toggle) => toggle.IsOn = true;
}
