/*
 * Covers what a centred design rectangle leaves free on a screen of another shape. Creation runs
 * UpdateScreenSize, which compares the two aspect ratios, turns on either the side bars or the top
 * and bottom ones, and works out their size for DoUpdate to place. CheckBezelImage repeats this
 * and can then swap the bars for an object chosen by aspect class.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>Fills the screen outside a layout's design rectangle with bars, or with the frame of the screen's aspect class.</summary>
public sealed class Bezel : View
{
    const int Overlap = 4, Thinnest = 10;

    internal bool useLeft = true, useTop = true, useRight = true, useBottom = true;
    internal Rect screenSize = Rect.FromEdges(-320, -240, 320, 240);
    internal Image? left, top, right, bottom;
    internal SceneObject? ratio3v2 = null, ratio4v3 = null, ratio16v10 = null, ratioSide = null;

    int bezelMinSize = 1000, bezelMaxSize = 2100;

    public static Bezel? Instance { get; private set; }

    /// <summary>Four bars in the night's colour around a centred rectangle of that size.</summary>
    public static Node Piece(float width, float height) => Compose<Bezel>(view =>
    {
        view.screenSize = new(-width / 2, -height / 2, width, height);
        return Box(Bar().Into(out view.left), Bar().Into(out view.top), Bar().Into(out view.right), Bar().Into(out view.bottom)).Fill();

        static Node Bar() => new Node("Bar").Background(Palette.Night).Floating();
    });

    public void UpdateScreenSize()
    {
        var (w, h) = (screenSize.Width, screenSize.Height);
        var (design, screen) = (w / h, (float)Screen.Width / Screen.Height);
        var atSides = design < screen;
        foreach (var (bar, isSide) in new[] { (left, true), (right, true), (top, false), (bottom, false) })
            bar?.SetActive(isSide == atSides);
        // The spare room is halved between two bars, and the overlap covers the seam. A 640 by 480
        // rectangle on a 1920 by 1080 screen gives 480 * (1.778 - 1.333) / 2 + 4, cut to 110.
        // Equal ratios give only the overlap, so the minimum of 10 applies.
        bezelMinSize = (int)MathF.Max(Thinnest, (atSides ? h * (screen - design) : w * (1 / screen - 1 / design)) / 2 + Overlap);
        bezelMaxSize = (int)(atSides ? h : w) + Overlap;
        DoUpdate();
    }

    /// <summary>
    /// Each bar is placed by its inner edge, so a thicker bar grows outwards and never into the
    /// rectangle.
    /// </summary>
    public void DoUpdate()
    {
        Vector2 upright = new(bezelMinSize, bezelMaxSize), lying = new(bezelMaxSize, bezelMinSize);
        Sized(useLeft, left, upright).SetRightPosition(new Vector2(screenSize.XMin, 0));
        Sized(useTop, top, lying).SetBottomPosition(new Vector2(0, screenSize.YMax));
        Sized(useRight, right, upright).SetLeftPosition(new Vector2(screenSize.XMax, 0));
        Sized(useBottom, bottom, lying).SetTopPosition(new Vector2(0, screenSize.YMin));
    }

    public void CheckBezelImage(bool isEnableBezel)
    {
        UpdateScreenSize();
        if (isEnableBezel || !ScreenHelper.IsEnableResolution())
            return;
        foreach (var bar in new[] { left, top, right, bottom })
            bar?.Enabled = false;
        var ratio = ScreenHelper.GetScreenRatio();
        ratio3v2?.SetActive(ratio == ScreenHelper.ScreenType.ratio_3v2);
        ratio4v3?.SetActive(ratio == ScreenHelper.ScreenType.ratio_4v3);
        ratio16v10?.SetActive(ratio == ScreenHelper.ScreenType.ratio_16v10);
        // Relies on the enum's order: 18v9 and whatever is ranked above it share the side frame.
        ratioSide?.SetActive(ratio >= ScreenHelper.ScreenType.ratio_18v9);
    }

    protected override void OnCreated()
    {
        Instance = this;
        UpdateScreenSize();
    }

    /// <summary>
    /// Clears the instance only if it is still this one, so a newer bezel survives the end of an
    /// older one.
    /// </summary>
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;

    /// <summary>
    /// Gives null for a missing bar or a side switched off; the size and position calls accept that
    /// null.
    /// </summary>
    static Transform? Sized(bool isManaged, Image? bar, Vector2 size)
    {
        var rect = isManaged ? bar?.Transform : null;
        rect.SetSize(size);
        return rect;
    }
}
