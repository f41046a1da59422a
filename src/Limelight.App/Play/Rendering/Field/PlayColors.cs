namespace Limelight.Play;

/// <summary>The colours in which the play field tints its white art.</summary>
static class PlayColors
{
    public static readonly Color Night = Color.Rgb(0x0B0A1F), Deep = Color.Rgb(0x1B1145), Secondary = Color.Rgb(0xA9A5D6);
    public static readonly Color Lime = Color.Rgb(0xC8FF3D), Magenta = Color.Rgb(0xFF4FA3), Cyan = Color.Rgb(0x3DE0FF);
    public static readonly Color Gold = Color.Rgb(0xFFC94A), Violet = Color.Rgb(0xB678FF), Orange = Color.Rgb(0xFF8A3D);
    public static readonly Color Danger = Color.Rgb(0xFF3B4E);

    /// <summary>An empty slot, then the grades C, B, A, S and R.</summary>
    public static readonly Color[] Tiers = [Secondary, Color.Rgb(0x8FA3BF), Color.Rgb(0x4FD68A), Color.Rgb(0x3DB4FF), Violet, Gold];
}
