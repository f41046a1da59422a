/*
 * Builds two sheets of widgets in code, one of switches, checkboxes and radio buttons and one of a
 * movie and an animation, and shows each in use. A Template method lays out a sheet, and the
 * Sample with the same key receives it and works on it. Sheet supplies the backdrop, while Switch,
 * Checkbox and Radio each add one widget to a named group. Touched finds the widgets again by
 * those group names and by the part names Knob, Box and Ring, so the names on both sides must
 * match.
 */
namespace Limelight.Workbench;

/// <summary>Sheets of the sprite widgets that screens other than the play field build on.</summary>
static class SpriteKitSamples
{
    const string Toggles = "Kit/Toggles", Media = "Kit/Media";

    static readonly TextStyle Title = new(26, FontWeight.ExtraBold, Italic: true, Align: TextAlign.Left, Rich: false);
    static readonly TextStyle Body = new(18, FontWeight.SemiBold, Align: TextAlign.Left, Rich: false);
    static readonly TextStyle Caption = new(14, FontWeight.Regular, Align: TextAlign.Left, Rich: false);

    /// <summary>
    /// Absent names radioButtonRoot because only Radio sets it; the switches and checkboxes leave
    /// it unset.
    /// </summary>
    [Template(Toggles, Absent = [nameof(UICheckbox.radioButtonRoot)])]
    static void BuildToggles(SceneObject root)
    {
        var panel = Sheet(root, LocaleControl.GetString(LocaleCodes.GUIDE_TAB_OPTIONS), 760, 420);
        panel.Label("Play options", Title, -340, 168);

        Switch(panel.Group("Effects", -340, 120), LocaleControl.GetString(LocaleCodes.SETTING_EFFECTS), "Taps and judgements", on: true);
        Switch(panel.Group("Vibration", -340, 40), "Vibration", "A short buzz on every miss", on: false);
        Switch(panel.Group("Assist", -340, -40), "Auto play", "Unlocks after the tutorial", on: false);

        panel.Label("Lane keys", Caption, 0, 136, Palette.Muted);
        Checkbox(panel.Group("Keys", 0, 96), "Show lane keys", on: true);
        Checkbox(panel.Group("Cards", 0, 40), "Show my cards", on: false);

        panel.Label("Note speed", Caption, 0, -16, Palette.Muted);
        var speeds = panel.Group("Speed", 0, -56);
        string[] names = ["Slow", "Normal", "Fast"];
        // The radios stand 124 apart, at x 0, 124 and 248, and index 1, Normal, starts on. All
        // three get the Speed group's transform as their root, which makes them one choice.
        foreach (var (i, name) in names.Index())
            Radio(speeds.Group(name, i * 124, 0), speeds.Transform, name, on: i == 1);

        panel.Label("Drag a switch past its middle, or tap it.", Caption, -340, -150, Palette.Muted);
    }

    [Sample(Toggles, Seconds = 1)]
    static void Touched(SceneObject sheet, ScreenDriver driver)
    {
        driver.Step();
        // Each switch is brought to its state at once, after a first step and before the taps, so
        // that a tap does not meet one still moving.
        foreach (var toggle in sheet.GetComponentsInChildren<UISwitch>())
            toggle.UpdateImmediate();
        sheet.Transform.Search("Assist")!.GetComponent<UISwitch>()!.IsEnabled = false;
        // Vibration, Cards and Fast all start off, so one tap turns each on. Each part pressed is
        // one that carries a collider.
        Press("Vibration", "Knob");
        Press("Cards", "Box");
        Press("Fast", "Ring");

        void Press(string group, string part)
        {
            var target = sheet.Transform.Search(group)!.Find(part)!;
            // TapAt takes screen coordinates, so the part's world position goes through the matrix
            // for its own layer.
            driver.TapAt(Vector2.Transform(target.Position.XY(), UICamera.WorldToScreenMatrix(target.SceneObject.Layer)));
        }
    }

    [Template(Media)]
    static void BuildMedia(SceneObject root)
    {
        var panel = Sheet(root, "Media", 760, 420);
        panel.Label("Video and animation", Title, -340, 168);
        panel.Video("Movie", new(400, 225), -130, -10);
        panel.Label("The main movie", Caption, -330, -140, Palette.Muted);
        panel.Lottie("Box", LottieArt.Load("animations/collect_box"), new(220, 220), 230, -10);
        panel.Label("The premium box, opening", Caption, 150, -140, Palette.Muted);
    }

    /// <summary>A second into the movie, and halfway through the box's opening.</summary>
    [Sample(Media, Seconds = 1)]
    static void Playing(SceneObject sheet)
    {
        sheet.GetComponentInChildren<UIVideo>()!.Open(Path.Combine(DataFolder.BuiltIn, "video", "main_24.webm"));
        var box = sheet.GetComponentInChildren<UILottie>()!;
        // The skin is chosen before the animation starts, so that it plays in that look from the
        // first frame.
        box.Skin = "Premium";
        box.Play("open");
    }

    static SpriteLayout Sheet(SceneObject root, string name, float width, float height)
    {
        var panel = SpriteLayout.Root(root).Panel(name, Atlases.Get("kit"));
        panel.Fill("Night", new(4000, 2000), Palette.Night);
        panel.Sprite("sheet", size: new(width, height));
        return panel;
    }

    /// <summary>
    /// Positions are centres: the track spans x 0 to 88, and the knob, centred at 22, covers 0 to
    /// 44, the off end. At the on end its centre would be 66.
    /// </summary>
    static UISwitch Switch(SpriteLayout place, string label, string hint, bool on)
    {
        var track = place.Sprite("switch_track", 44, 0, new(88, 44));
        var lit = place.Sprite("switch_track_on", 44, 0, new(88, 44));
        var knob = place.Sprite("switch_knob", 22, 0, new(44, 44));
        knob.Name = "Knob";
        track.SceneObject.AddComponent<BoxCollider>();
        knob.SceneObject.AddComponent<BoxCollider>();
        var box = track.SceneObject.AddComponent<UICheckbox>(it => (it.checkSprite, it.startsChecked) = (lit, on));
        // The track bounds the drag, and with UseY false the knob moves only sideways.
        var drag = knob.SceneObject.AddComponent<UIDragAndDrop>(it => (it.Bounds, it.UseY) = (track.Transform, false));
        place.Label(label, Body, 112, 9);
        place.Label(hint, Caption, 112, -13, Palette.Muted);
        var toggle = place.Add<UISwitch>(it => (it.Chk, it.Button) = (box, drag));
        // The lit track is the checkbox's check sprite, so it is kept out of the switch's own
        // colour updates.
        toggle.IgnoreColorUpdates = [lit];
        return toggle;
    }

    static void Checkbox(SpriteLayout place, string label, bool on)
    {
        var box = place.Sprite("check_box", 22, 0, new(44, 44));
        box.Name = "Box";
        var tick = place.Sprite("check_tick", 22, 0, new(44, 44));
        box.SceneObject.AddComponent<BoxCollider>();
        box.SceneObject.AddComponent<UICheckbox>(it => (it.checkSprite, it.startsChecked) = (tick, on));
        place.Label(label, Body, 56, 0);
    }

    static void Radio(SpriteLayout place, Transform group, string label, bool on)
    {
        var ring = place.Sprite("radio_ring", 22, 0, new(44, 44));
        ring.Name = "Ring";
        var dot = place.Sprite("radio_dot", 22, 0, new(28, 28));
        ring.SceneObject.AddComponent<BoxCollider>();
        ring.SceneObject.AddComponent<UICheckbox>(it => (it.checkSprite, it.startsChecked, it.radioButtonRoot) = (dot, on, group));
        place.Label(label, Body, 52, 0);
    }
}
