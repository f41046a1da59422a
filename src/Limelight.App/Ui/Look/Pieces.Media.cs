namespace Limelight.Ui.Look;

public static partial class Pieces
{
    /// <summary>
    /// Room for a video (<see cref="VideoImage"/>), which covers it whatever its own size; its still shows until the first frame.
    /// </summary>
    public static Node Video(float width, float height, float radius = 0) => Video(radius).Size(width, height);

    public static Node Video(float radius = 0) =>
        new Node("Video").Add<VideoImage>(video => (video.Fit, video.CornerRadius) = (PictureFit.Cover, radius));

    /// <summary>A vector animation (<see cref="LottieImage"/>) of content/animations, fitted into its room. Null leaves it to the view.</summary>
    public static Node Animated(string? path, float width, float height) => new Node("Animation").Size(width, height)
        .Add<LottieImage>(animation => animation.Art = path is null ? null : LottieArt.Load(AnimationFolder + path));

    /// <summary>Where the built-in vector animations lie.</summary>
    public const string AnimationFolder = "animations/";
}
