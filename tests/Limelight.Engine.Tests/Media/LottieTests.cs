/*
 * Checks Lottie art through LottiePlayer, whose rendered pixels are read, and through LottieImage,
 * a component that the host's virtual clock drives. The art is JSON put together from Box and one
 * Layer for each skin, simple enough that the square's place at any time can be worked out by
 * hand.
 */
namespace Limelight.Engine.Tests;

public class LottieTests : EngineTest
{
    // A square that slides from left to right over two seconds: red in the skin "Normal", blue in "Premium". Its first second is
    // the animation "idle", its second "open".
    const string Box = """
        {"v":"5.7.0","fr":30,"ip":0,"op":60,"w":100,"h":100,"nm":"box",
         "markers":[{"cm":"idle","tm":0,"dr":30},{"cm":"open","tm":30,"dr":30}],
         "layers":[SKIN_LAYERS]}
        """;

    /// <summary>
    /// With three dollar signs only triple braces are holes, so the JSON's own braces stand as they
    /// are. The easing is linear: x = 15 + 70 * frame / 60, which is 50 at frame 30.
    /// </summary>
    static string Layer(string name, string colour) => $$$"""
        {"ty":4,"nm":"{{{name}}}","ip":0,"op":60,"st":0,"sr":1,"ks":{"o":{"a":0,"k":100},"r":{"a":0,"k":0},"a":{"a":0,"k":[0,0,0]},
         "s":{"a":0,"k":[100,100,100]},"p":{"a":1,"k":[
           {"t":0,"s":[15,50,0],"i":{"x":[1],"y":[1]},"o":{"x":[0],"y":[0]}},{"t":60,"s":[85,50,0]}]}},
         "shapes":[{"ty":"rc","nm":"square","p":{"a":0,"k":[0,0]},"s":{"a":0,"k":[20,20]},"r":{"a":0,"k":0}},
                   {"ty":"fl","nm":"paint","c":{"a":0,"k":[{{{colour}}},1]},"o":{"a":0,"k":100}}]}
        """;

    static LottieArt Art() =>
        LottieArt.Parse(Box.Replace("SKIN_LAYERS", Layer("skin:Normal box", "1,0,0") + "," + Layer("skin:Premium box", "0,0,1")))!;

    readonly LottieImage image;

    public LottieTests() => image = new SceneObject("Box").AddComponent<LottieImage>();

    [Fact]
    public void Markers_name_the_animations_and_layers_named_for_a_skin_show_only_in_it()
    {
        var art = Art();
        Assert.Equal(["Normal", "Premium"], art.Skins);
        // Markers are written in frames and read in seconds: frame 30 at 30 frames a second is 1.
        Assert.Equal([new("idle", 0, 1), new LottieArt.Marker("open", 1, 1)], art.Markers);

        var player = new LottiePlayer { Art = art };
        player.Play("open");
        var picture = player.Render(100, 100)!;
        // "open" starts with the square across x 40 to 60. Had "idle" been drawn, it would cover x
        // 5 to 25 and pixel 15 would not be clear.
        Assert.Equal((255, 0, 0), Rgb(picture.GetPixel(50, 50)));
        Assert.Equal(0, picture.GetPixel(15, 50).A);

        player.Skin = "Premium";
        Assert.Equal((0, 0, 255), Rgb(player.Render(100, 100)!.GetPixel(50, 50)));
        player.Dispose();
    }

    [Fact]
    public void A_one_shot_ends_like_a_clip_and_keeps_its_last_pose_while_a_loop_goes_round()
    {
        image.Art = Art();
        var (ended, called) = (0, 0);
        image.Finished += () => ended++;
        image.Play("idle", completed: () => called++);
        Host.StepSeconds(0.5);
        Assert.Equal((true, false, 0.5), (image.IsPlaying, image.IsComplete, Math.Round(image.Time, 2)));

        Host.StepSeconds(0.6);
        // 0.5 + 0.6 s runs past the end, yet the time stops at exactly 1.0 and both callbacks come
        // once.
        Assert.Equal((false, true, 1.0, 1, 1), (image.IsPlaying, image.IsComplete, image.Time, ended, called));

        image.Play("open", loop: true);
        Host.StepSeconds(1.5);
        // Time counts from the start of the animation, not of the art: 1.5 s into a loop of 1 s is
        // 0.5. Going round does not raise Finished.
        Assert.Equal((true, 0.5), (image.IsPlaying, Math.Round(image.Time, 2)));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Art_that_does_not_parse_or_a_missing_animation_ends_at_once_so_the_flow_goes_on()
    {
        image.Art = LottieArt.Parse("{ \"layers\": ", "broken");
        TakeProblem("broken");
        var called = 0;
        image.Play("open", completed: () => called++);
        // No step of the host comes between, so the callback must run inside Play itself.
        Assert.Equal((false, 1), (image.IsPlaying, called));

        image.Art = Art();
        image.Play("dance", completed: () => called++);
        TakeProblem("missing animation dance");
        Assert.Equal((false, 2), (image.IsPlaying, called));
    }

    static (int, int, int) Rgb(Color32 pixel) => (pixel.R, pixel.G, pixel.B);
}
