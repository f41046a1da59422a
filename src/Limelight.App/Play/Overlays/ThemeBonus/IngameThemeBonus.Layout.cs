/*
 * Builds the sprite tree of the overlay and fills the fields that its state machine runs on.
 * Create lays a hidden backdrop with a dim and a front panel, then hands that panel to AddTexts
 * for the title and footer and to AddCards for the layouts and the card buffer. The clips go on
 * last, on the stage that holds it all. Their tracks find what they move by name, so "Cards",
 * "Title", "Footer" and "Dim" must match the names given to the groups here.
 */
using Limelight.Sprites;
using Limelight.Ui.Look;

namespace Limelight.Play;

// The cards are drawn from the play's card atlas, so the overlay is made of sprite widgets too.
public partial class IngameThemeBonus
{
    /// <summary>
    /// A deck above MostCards shows its first 15 cards, as there is one layout for each count up to
    /// it.
    /// </summary>
    const int MostCards = 15, MostInRow = 8, ThemeLevels = 3;
    const float CardPitch = 124, RowPitch = 156;
    /// <summary>
    /// The intro's last movement ends at 0.55 s; the hold keeps the clip playing until 1.1 s, and
    /// the state machine moves on when the clip ends.
    /// </summary>
    const float IntroSeconds = 1.1f, OutroSeconds = 0.4f;

    // The footer's second line is the rave bonus. The footer and the cards stand high enough that every line ends above the
    // judgement line, clear of the lane keys under it.
    const float FooterY = -122, SecondLineY = -36, CardsY = 36;

    public static IngameThemeBonus Create(SpriteLayout root)
    {
        var place = root.Full("ThemeBonus");
        var overlay = place.Add<IngameThemeBonus>();
        var backdrop = place.Panel("Backdrop").Hidden();
        var stage = backdrop.Full("Base");
        (overlay.PopupPanel, overlay.PopupPanelObj) = (backdrop.Object.GetComponent<UIPanel>()!, backdrop.Object);

        stage.Fill("Dim", new(4000, 4000), Palette.Night.WithAlpha(0.85f));
        var front = stage.Panel("Front", order: UIPanel.DefaultSortingOrder + 1);
        overlay.AddTexts(front);
        overlay.AddCards(front.Group("Cards"));
        overlay.Base = stage.Clips(Intro(), Outro(AnimOutro, 1.3f), Outro(AnimOutroNoTheme, 1));
        return overlay;
    }

    static AnimationClip Intro() => AnimationClip.Once(AnimIntro,
        Track.ScaleY("Cards", (0.1f, 0), (0.45f, 1, Ease.OutBack)),
        Track.SlideIn("Title", x: -120, seconds: 0.35f),
        Track.SlideIn("Footer", x: 120, at: 0.2f, seconds: 0.35f),
        Track.Hold(IntroSeconds));

    /// <summary>
    /// The dim starts from 0.85, the alpha it is tinted with, so that nothing jumps as the outro
    /// begins. A swell of 1 leaves the cards at their size before they shrink.
    /// </summary>
    static AnimationClip Outro(string name, float swell) => AnimationClip.Once(name,
        Track.Alpha("Dim", (0.1f, 0.85f), (OutroSeconds, 0)),
        Track.Scale("Cards", (0, 1), (0.12f, swell, Ease.OutCubic), (OutroSeconds, 0, Ease.InSine)),
        Track.FadeOut("Title", 0, 0.25f),
        Track.FadeOut("Footer", 0, 0.25f));

    void AddTexts(SpriteLayout front)
    {
        var (title, footer) = (front.Group("Title", 0, 214).Fadable(), front.Group("Footer", 0, FooterY).Fadable());
        NoTheme = Words(title, LocaleControl.GetString(LocaleCodes.PLAY_THEME_NONE), 44, Palette.Text);
        Theme = Words(title, LocaleControl.GetString(LocaleCodes.PLAY_THEME_TITLE), 44, Palette.Gold);
        // Theme level 1 takes the rate of fever level 2, and so on, in step with the fever state
        // that the outro sets. A rate of 0.2 would read as 20.
        double[] rates = [IngameView.FeverLevel_2_Score, IngameView.FeverLevel_3_Score, IngameView.FeverLevel_4_Score];
        for (var level = 1; level <= ThemeLevels; level++)
        {
            Levels.Add(Words(footer, string.Format(LocaleControl.GetString(LocaleCodes.PLAY_THEME_LEVEL), level), 36, Palette.Text));
            var rave = string.Format(LocaleControl.GetString(LocaleCodes.PLAY_THEME_RAVE), Math.Round(100 * rates[level - 1]));
            Raves.Add(Words(footer, rave, 22, Palette.Magenta, y: SecondLineY));
        }

        static SceneObject Words(SpriteLayout place, string text, float size, Color color, float y = 0) =>
            place.Label(text, new(size, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Center), 0, y, color).SceneObject;
    }

    void AddCards(SpriteLayout cards)
    {
        // The clip ends at the scale that PlaceCard gives a card, so the card keeps its size when
        // the clip is over.
        var scale = AnimationClip.Once(AnimThemeCardScale, Track.Scale("", (0, CardScale.X), (0.2f, 1, Ease.OutBack)));
        var loop = AnimationClip.Once(AnimThemeCardLoop, Track.Pulse("", 0.34f, 1.07f));
        // The layout for n cards stands at index n - 1.
        Layouts = [.. Enumerable.Range(1, MostCards).Select(count => Arrange(cards.Group($"Of{count}"), count))];
        CardBuffer = [.. Enumerable.Range(0, MostCards).Select(_ =>
        {
            var card = IngameCardObject.Create(cards, "Card");
            card.Parent = new SpriteLayout(card.SceneObject).Clips(scale, loop).Hidden();
            return card;
        })];
    }

    // One row, as large as the screen has room for, or two.
    static Layout Arrange(SpriteLayout place, int count)
    {
        // The first row takes the odd card: 9 cards stand as 5 and 4, 15 as 8 and 7.
        var inFirstRow = count > MostInRow ? (count + 1) / 2 : count;
        // A single row grows until it is 1060 wide, up to 1.6 times: 8 cards get about 1.07, while
        // 5 would get 1.71 and are held at 1.6.
        place.Scaled(count > MostInRow ? 1 : Math.Min(1.6f, 1060 / (count * CardPitch)));
        return new(place.Object, [.. Enumerable.Range(0, count).Select(i =>
        {
            var (column, inRow) = i < inFirstRow ? (i, inFirstRow) : (i - inFirstRow, count - inFirstRow);
            var y = inFirstRow == count ? 0 : i < inFirstRow ? RowPitch / 2 : -RowPitch / 2;
            // Columns are centred on 0: three cards stand at -124, 0 and 124. Two rows stand at
            // 114 and -42, which is 78 either way from CardsY.
            return place.Group("Place", (column - (inRow - 1) / 2f) * CardPitch, y + CardsY).Transform;
        })]);
    }
}
