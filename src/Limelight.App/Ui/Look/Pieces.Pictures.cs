using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Look;

public static partial class Pieces
{
    /// <summary>A white line icon of content/art/ui/icons; tint it as needed.</summary>
    public static Node Icon(string name, float size = 24) => Art("icons/" + name, size, size).Named("Icon");

    /// <summary>The coloured icon of a currency, by one of <see cref="Popups.PopupRoot"/>'s icon names.</summary>
    public static Node CashIcon(string name, float size = 26) => Art("cash/" + name, size, size).Named("Icon");

    /// <summary>A picture of content/art/ui, or with a null path room for a sprite that the view sets.</summary>
    public static Node Art(string? path, float width, float height) => new Node("Image").Size(width, height)
        .Add<Image>(image => (image.Sprite, image.Fit, image.KeepsSize) = (path is null ? null : UiSprite(path), PictureFit.Contain, true));

    public static Sprite? UiSprite(string path) => Resources.LoadSprite("ui/" + path);

    /// <summary>Room for a downloaded picture, which covers it whatever its own size.</summary>
    public static Node Photo(float width, float height, float radius = 0) => Photo(radius).Size(width, height);

    public static Node Photo(float radius = 0) =>
        new Node("Image").Add<RawImage>(image => (image.Fit, image.KeepsSize, image.CornerRadius) = (PictureFit.Cover, true, radius));

    /// <summary>Sprites of content/art/ui that a view picks from by index or name. It takes no room.</summary>
    public static Node SpriteList(params IEnumerable<string> paths) => new Node("Sprites").Floating()
        .Add<SpritesComponent>(list => list.sprites = [.. paths.Select(path => new SpriteCache(UiSprite(path)))]);

    /// <summary>Soft light to put behind something that matters.</summary>
    public static Node Halo(Color color, float size) => Art("system/glow", size, size).Named("Halo").Tint(color).Additive().Floating();

    /// <summary>Slowly turning beams to put behind a reward.</summary>
    public static Node Sunburst(Color color, float size) =>
        Art("system/rays", size, size)
            .Named("Rays").Tint(color).Additive().Floating().AutoPlay(AnimationClip.Loop("turn", Track.Spin("", 24)));

    /// <summary>The hall, with its moving lights. It fills its parent.</summary>
    public static Node Backdrop() => new Node("Backdrop").Add<StageBackdrop>().Fill().Floating();

    /// <summary>The mark of something new, on the top-right corner of its parent. It starts hidden.</summary>
    public static Node NewDot() => InlineNewDot().At(Anchor.TopRight, 2, 2).Floating();

    /// <summary>The same mark in a row of marks, where it takes its own room. It starts hidden.</summary>
    public static Node InlineNewDot() =>
        new Node("New").Size(16).Background(Palette.Magenta, Metrics.Round).Glow(Palette.Magenta.WithAlpha(0.5f), 8).Hidden();
}
