/*
 * Builds one sheet with two draggable lists and then drags both, to show them part way through
 * use. Build calls Strip once for the songs and once for the days; Strip makes a clipped window
 * with a few reusable slots, and a tile method gives each slot its named, empty parts. The list
 * later calls back with a slot and an item index, and FillSong or FillDay finds the parts by name
 * and writes the item's data. Names are therefore the link between tiles, fillers and the Dragged
 * sample, and must change together.
 */
using System.Globalization;
using static Limelight.Sprites.UIDraggableCircularPanel;

namespace Limelight.Workbench;

/// <summary>Two drag lists: a clamped strip of songs that glides, with its scroll bar, and a ring of days that settles on one.</summary>
static class DragListSamples
{
    const string DragList = "Kit/DragList";
    /// <summary>
    /// A pitch is the distance from one tile to the next, a view the width of the window. The
    /// songs' view holds 1000 / 208, about 4.8 tiles, so the edge cuts one; the days' view holds
    /// exactly 952 / 136 = 7.
    /// </summary>
    const int SongPitch = 208, SongView = 1000, DayPitch = 136, DayView = 952;

    static readonly TextStyle Title = new(26, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Left, Rich: false);
    static readonly TextStyle Name = new(18, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Center, Rich: false);
    static readonly TextStyle Body = new(15, FontWeight.Regular, Align: TextAlign.Center, Rich: false);
    static readonly TextStyle Caption = new(15, FontWeight.Regular, Align: TextAlign.Left, Rich: false);
    static readonly TextStyle Day = new(22, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Center, Rich: false);

    static readonly (string Song, string Artist, string Cover)[] songs =
    [
        ("Paper Comet", "Halcyon Five", "cover_magenta"), ("Afterglow Avenue", "Velvet Static", "cover_cyan"),
        ("Tidal", "Northbound", "cover_cyan"), ("Lemon Neon", "Kite Club", "cover_lime"),
        ("Slow Satellite", "Velvet Static", "cover_violet"),
        ("Glass Garden", "Mirae", "cover_gold"), ("Midnight Transit", "Halcyon Five", "cover_violet"),
        ("Wildfire Waltz", "Northbound", "cover_gold"),
        ("Pixel Parade", "Kite Club", "cover_lime"),
        ("Velocity Bloom", "Halcyon Five", "cover_magenta"), ("Rooftop Rain", "Mirae", "cover_cyan"),
        ("Clockwork Heart", "Velvet Static", "cover_gold"),
    ];

    static readonly (string Day, string Stage)[] days =
        [("Mon", "4 lanes"), ("Tue", "7 lanes"), ("Wed", "Fever"), ("Thu", "13 lanes"),
            ("Fri", "Double"), ("Sat", "Boss"), ("Sun", "Free play")];

    // The ring has no scroll bar, and neither list is told its panel: each finds the one it lies in.
    [Template(DragList, Absent = [nameof(UIDraggableCircularPanel.ScrollBar), nameof(UIDraggableCircularPanel.ExternalPanel),
        nameof(UIDraggableCircularPanelContents.panel)])]
    static void Build(SceneObject root)
    {
        var screen = SpriteLayout.Root(root).Panel("Sheet", Atlases.Get("kit"));
        screen.Fill("Night", new(4000, 2000), Palette.Night);
        screen.Sprite("sheet", 0, 0, new(1088, 592));

        screen.Label("This week's songs", Title, -512, 256);
        screen.Label("Drag the row, or flick it and let it glide.", Caption, -512, 226, Palette.Muted);
        // The x is the centre of the first tile: -500 + 104 = -396, which puts its cell's left
        // edge on the window's edge at -500. A view of 4.8 pitches can touch six tiles at once
        // while it moves, hence six slots for twelve songs.
        var songList = Strip(screen, "Songs", -SongView / 2 + SongPitch / 2, 92,
            SongView, 236, SongPitch, slots: 6, LIST_ALGORITHM.Limit, SongTile);
        songList.ScrollBar = ScrollBar(screen.Group("SongBar", 0, -44), SongView);
        songList.OnEventUpdateData = data => FillSong(data.dpo, data.offsetIndex);
        songList.testItemCount = songs.Length;

        screen.Label("Daily stage", Title, -512, -92);
        screen.Label("The ring goes round; it stops on a whole day.", Caption, -512, -122, Palette.Muted);
        // Here the first centre is -476 + 68 = -408. Seven days fill the view at rest, but part
        // way through a drag an eighth tile shows, so the ring needs one slot more than it has
        // days.
        var dayList = Strip(screen, "Days", -DayView / 2 + DayPitch / 2, -200,
            DayView, 108, DayPitch, slots: 8, LIST_ALGORITHM.Circular, DayTile);
        // Marks the middle of the window, where the fourth tile rests: -408 + 3 * 136 = 0.
        screen.Sprite("tile_lit", 0, -200, new(DayPitch - 8, 108));
        (dayList.DragAlgorithm, dayList.OnEventUpdateData) = (DRAG_ALGORITHM.Page, data => FillDay(data.dpo, data.offsetIndex));
        dayList.testItemCount = days.Length;
    }

    // The tiles at the window's edges are meant to be cut by it.
    [Sample(DragList, Seconds = 2, Allows = ["is clipped at List/Slots/"])]
    static void Dragged(SceneObject sheet, ScreenDriver driver)
    {
        // Build gives the slots no positions of their own, so the lists need a step to run before
        // a slot can be located.
        driver.Step();
        var songsAt = Pixels(sheet.Transform.Search("Songs")!.Find("List/Slots/2")!);
        driver.Host.Drag(songsAt, songsAt - new Vector2(260, 0), frames: 8, rest: 4);
        var daysAt = Pixels(sheet.Transform.Search("Days")!.Find("List/Slots/3")!);
        driver.Host.Drag(daysAt, daysAt - new Vector2(150, 0), frames: 8, rest: 4);
    }

    static UIDraggableCircularPanel Strip(SpriteLayout screen, string name, float x, float y, int view, int height, int pitch, int slots,
        LIST_ALGORITHM mode, Action<SpriteLayout, int> tile)
    {
        // The window clips the strip and lets no touch through to what its tiles cover outside it.
        var window = screen.Panel(name, order: UIPanel.DefaultSortingOrder + 1);
        // The clip's centre is worked back from the first tile's centre: for the songs -396 - 104
        // + 500 = 0. The height has 16 to spare, and the edges fade only sideways, by 24.
        var panel = window.Object.GetComponent<UIPanel>()!;
        (panel.clipping, panel.clipRange, panel.clipSoftness) =
            (UIDrawCall.Clipping.SoftClip, new(x - pitch / 2f + view / 2f, y, view, height + 16), new(24, 0));
        var strip = window.Group("List", x, y);
        // The group's origin is the first tile's centre, not the window's, so the collider is
        // moved right by (1000 - 208) / 2 = 396 to cover the window.
        strip.Collider(view, height).center = new((view - pitch) / 2f, 0);
        var slotsPlace = strip.Group("Slots");
        for (var i = 0; i < slots; i++)
        {
            // The slot's name is its index, which is how Dragged finds "List/Slots/2".
            var slot = slotsPlace.Group(i.ToString(CultureInfo.InvariantCulture));
            tile(slot, pitch);
            slot.Collider(pitch - 8, height);
            slot.Add<UIDraggableCircularPanelContents>();
        }
        // The list is added after its slots exist. The caller still has to set the fill callback
        // and the item count.
        return strip.Add<UIDraggableCircularPanel>(it =>
            (it.BasePositionTransfrom, it.ViewSize, it.ItemSize, it.ListAlgorithm) = (slotsPlace.Transform, view, pitch, mode));
    }

    /// <summary>
    /// The labels start empty and get names, because FillSong looks for Cover, Song, Artist and
    /// Number.
    /// </summary>
    static void SongTile(SpriteLayout slot, int pitch)
    {
        slot.Sprite("tile", 0, 0, new(pitch - 16, 236));
        slot.Sprite("cover_cyan", 0, 38, new(136, 136)).Name = "Cover";
        slot.Label("", Name, 0, -54).Name = "Song";
        slot.Label("", Body, 0, -80, Palette.Muted).Name = "Artist";
        slot.Label("", Body, 0, -104, Palette.Gold).Name = "Number";
    }

    static void DayTile(SpriteLayout slot, int pitch)
    {
        slot.Sprite("tile", 0, 0, new(pitch - 16, 100));
        slot.Label("", Day, 0, 14).Name = "Day";
        slot.Label("", Body, 0, -18, Palette.Muted).Name = "Stage";
    }

    static UIScrollBar ScrollBar(SpriteLayout place, int length)
    {
        var track = place.Sprite("bar_track", 0, 0, new(length, 8));
        var thumb = place.Sprite("bar_thumb", 0, 0, new(length, 8));
        // The touch area is 32 high over a track of 8, so the bar is easier to catch.
        place.Collider(length, 32);
        // The thumb's share is the visible part of the strip: 1000 / (12 * 208), about 0.4. It
        // uses the song constants and not the length passed in, so this helper suits the song list
        // alone.
        return place.Add<UIScrollBar>(bar => (bar.background, bar.foreground, bar.barSize) =
            (track, thumb, (float)SongView / (songs.Length * SongPitch)));
    }

    static void FillSong(SceneObject? slot, int index)
    {
        // An index outside the songs leaves the slot's old content in place.
        if (slot is null || index < 0 || index >= songs.Length)
            return;
        var (song, artist, cover) = songs[index];
        slot.Transform.Find("Cover")!.GetComponent<UISprite>()!.spriteName = cover;
        slot.Transform.Find("Song")!.GetComponent<UILabel>()!.text = song;
        slot.Transform.Find("Artist")!.GetComponent<UILabel>()!.text = artist;
        slot.Transform.Find("Number")!.GetComponent<UILabel>()!.text = $"No. {index + 1}";
    }

    /// <summary>
    /// The index is used as it comes, so the ring has to deliver it already wrapped to 0 through 6.
    /// </summary>
    static void FillDay(SceneObject? slot, int index)
    {
        if (slot is null)
            return;
        slot.Transform.Find("Day")!.GetComponent<UILabel>()!.text = days[index].Day;
        slot.Transform.Find("Stage")!.GetComponent<UILabel>()!.text = days[index].Stage;
    }

    /// <summary>
    /// Drags are given in screen pixels, so the world position goes through the matrix of the
    /// camera for the object's layer.
    /// </summary>
    static Vector2 Pixels(Transform target) =>
        Vector2.Transform(target.Position.XY(), UICamera.WorldToScreenMatrix(target.SceneObject.Layer));
}
