/*
 * Shows the video and Lottie widgets at chosen moments, so that pictures taken of them can be
 * compared. The video samples share OpenAll and differ only in how many seconds run afterwards;
 * the animation samples share Pose, which freezes each animation at a fraction of its length. The
 * templates name their widgets, and both helpers find them again by those names.
 */
namespace Limelight.Workbench;

/// <summary>The video and vector-animation widgets, at the moments worth comparing.</summary>
static class MediaSamples
{
    const string Videos = "Look/Videos", Animations = "Look/Animations";

    /// <summary>
    /// Both the sheet and Pose walk this array, which is how a skin reaches the right image. The
    /// same art appears twice, once per skin, and a null skin stands for art shown without one.
    /// </summary>
    static readonly (string Art, string? Skin, string Title)[] boxes =
        [("mystery_box", null, "Mystery box"), ("collect_box", "Normal", "Collect box"), ("collect_box", "Premium", "Premium box")];

    [Template(Videos)]
    static Node VideoSheet(SceneObject root) => CanvasLayer(Layers.Scene, Backdrop(),
        ScreenHeader(null, TitleText("Videos")),
        Row(Column(Video(480, 270, Metrics.Radius).Named("Main"), Caption("The main movie")).Gap(8),
                Column(Video(152, 270, Metrics.Radius).Named("Portrait"), Caption("A card portrait")).Gap(8),
                Column(Video(270, 270, Metrics.Radius).Named("Still"), Caption("A file that cannot play")).Gap(8))
            .Gap(32).BelowHeader());

    /// <summary>Each video as it starts: the first frame, or the still where there is none.</summary>
    [Sample(Videos, Seconds = 0)]
    static void FirstFrame(SceneObject sheet, ScreenDriver driver) => OpenAll(sheet, driver);

    /// <summary>Two seconds on: the frames have moved, and the broken file still shows its still.</summary>
    [Sample(Videos, Seconds = 2)]
    static void LaterFrame(SceneObject sheet, ScreenDriver driver) => OpenAll(sheet, driver);

    /// <summary>
    /// Opens a main movie, a portrait with a still, and a file that can't be played. The sheet's
    /// three names must match the ones searched for here.
    /// </summary>
    static void OpenAll(SceneObject sheet, ScreenDriver driver)
    {
        var cdn = Path.Combine(DataFolder.BuiltIn, "..", "cdn");
        Find(sheet, "Main").Open(Path.Combine(DataFolder.BuiltIn, "video", "main_24.webm"));
        var portrait = Find(sheet, "Portrait");
        // The still is set before Open, as it is for the broken file below, so it is in place when
        // the video starts to load.
        portrait.Still = Texture.Decode(File.ReadAllBytes(Path.Combine(cdn, "cards", "velocity-bloom-iro-zoom.png")));
        portrait.Open(Path.Combine(cdn, "cards", "velocity-bloom-iro-zoom.webm"));
        // CreateDirectory also returns a folder that exists already, and the write replaces an
        // earlier file, so both video samples can run in turn.
        var broken = Path.Combine(Directory.CreateDirectory(DataFolder.Temporary).FullName, "broken.webm");
        File.WriteAllBytes(broken, [0x1A, 0x45, 0xDF, 0xA3, 1, 2, 3, 4, 5, 6, 7, 8]);
        // The problem is announced before the file is opened, so the message counts as expected
        // when it comes. Its text includes the file name chosen above.
        driver.Problems.Expect("broken.webm shows its still picture");
        var still = Find(sheet, "Still");
        still.Still = Resources.LoadTexture("ui/system/rays");
        still.Open(broken);
        driver.Step();
    }

    static VideoImage Find(SceneObject sheet, string name) => sheet.Transform.Search(name)!.SceneObject.GetComponent<VideoImage>()!;

    [Template(Animations)]
    static Node AnimationSheet(SceneObject root) => CanvasLayer(Layers.Scene, Backdrop(),
        ScreenHeader(null, TitleText("Animations")),
        Column(Row([.. boxes.Select(box => Column(Animated(box.Art, 180, 180).Named("Idle"), Caption(box.Title)).Gap(4))]).Gap(48),
                Row([.. boxes.Select(box => Animated(box.Art, 180, 180).Named("Open"))]).Gap(48))
            .Gap(8).BelowHeader());

    /// <summary>The idle animation above, the opening below, each at its first moment.</summary>
    [Sample(Animations, Seconds = 0)]
    static void Start(SceneObject sheet, ScreenDriver driver) => Pose(sheet, driver, 0);

    [Sample(Animations, Seconds = 0)]
    static void Middle(SceneObject sheet, ScreenDriver driver) => Pose(sheet, driver, 0.5);

    [Sample(Animations, Seconds = 0)]
    static void End(SceneObject sheet, ScreenDriver driver) => Pose(sheet, driver, 1);

    /// <summary>
    /// The fraction runs from 0, the first moment, to 1, the end; at 0.5 an animation of length 3
    /// is held at 1.5.
    /// </summary>
    static void Pose(SceneObject sheet, ScreenDriver driver, double fraction)
    {
        foreach (var name in (string[])["Idle", "Open"])
        {
            var images = sheet.GetComponentsInChildren<LottieImage>().Where(image => image.Name == name).ToList();
            // Pairs images with boxes by position, so each row must list its images in the order
            // of the array.
            foreach (var (image, box) in images.Zip(boxes))
            {
                image.Skin = box.Skin;
                // Play comes before the time is set, because the length is looked up from Current,
                // the animation now playing. The image's name in lower case is the animation's
                // name, so Idle plays idle.
                image.Play(name.ToLowerInvariant());
                // With no speed, the step at the end draws the pose without moving past it.
                image.Speed = 0;
                image.Time = fraction * image.Art!.Find(image.Current)!.Value.Length;
            }
        }
        driver.Step();
    }
}
