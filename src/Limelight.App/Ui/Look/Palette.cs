namespace Limelight.Ui.Look;

/// <summary>The colours of a dark hall and its stage lights.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Rgb(0x0B0A1F);
    public static readonly Color Dusk = Color.Rgb(0x1B1145);
    public static readonly Color Panel = Color.Rgb(0x1C1940, 0.9f);

    /// <summary>A row or tile that lies on a panel, and a hollow in one.</summary>
    public static readonly Color Raised = Color.Rgb(0x2A2660);
    public static readonly Color Well = Color.Rgb(0x0B0A1F, 0.75f);

    public static readonly Color Edge = Color.White.WithAlpha(0.12f);
    public static readonly Color Dim = Night.WithAlpha(0.6f);

    /// <summary>The one main action of a screen, and what is selected.</summary>
    public static readonly Color Lime = Color.Rgb(0xC8FF3D);
    public static readonly Color Magenta = Color.Rgb(0xFF4FA3);
    public static readonly Color Cyan = Color.Rgb(0x3DE0FF);
    public static readonly Color Gold = Color.Rgb(0xFFC94A);
    public static readonly Color Violet = Color.Rgb(0xB678FF);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Rgb(0xA9A5D6);

    /// <summary>An unlit star or dot.</summary>
    public static readonly Color Unlit = Color.White.WithAlpha(0.16f);

    /// <summary>The card grades C, B, A, S and R.</summary>
    public static readonly IReadOnlyList<Color> Grades = [Color.Rgb(0x8FA3BF), Color.Rgb(0x4FD68A), Color.Rgb(0x3DB4FF), Violet, Gold];
}
