/*
 * Tiles finished pictures, twelve to a PNG sheet, after clearing away the sheets of an earlier
 * run. The outer Write splits the list and hands each chunk to the private Write on parallel
 * threads, which share only the folder and write one file each. The pictures must already be on
 * disk, since both their size and their content are read from there.
 */
using SkiaSharp;

namespace Limelight.Workbench;

/// <summary>Gathers the gallery's pictures on numbered sheets, each picture small and above its name.</summary>
static class ContactSheets
{
    const int Columns = 3, Rows = 4, CellWidth = 568, CaptionHeight = 26, Gap = 8;

    /// <returns>The number of sheets.</returns>
    public static int Write(List<Shot> shots, string folder)
    {
        // An earlier run may have made more sheets than this one will, and the surplus would show
        // stale pictures.
        foreach (var old in Directory.GetFiles(folder, "sheet-*.png"))
            File.Delete(old);
        Shot[][] sheets = [.. shots.Chunk(Columns * Rows)];
        Parallel.For(0, sheets.Length, index => Write(sheets[index], folder, $"sheet-{index + 1:00}.png"));
        return sheets.Length;
    }

    static void Write(Shot[] shots, string folder, string fileName)
    {
        // The first picture sets the cell height for the whole sheet: at 1280 by 720, 568 * 720 /
        // 1280 gives 319.
        var size = SKBitmap.DecodeBounds(Path.Combine(folder, shots[0].FileName));
        var cell = new SKSizeI(CellWidth, CellWidth * size.Height / size.Width);
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight);
        // Rounds up, so 4 shots take (4 + 2) / 3 = 2 rows.
        var rows = (shots.Length + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Gap + Math.Min(shots.Length, Columns) * pitch.Width, Gap + rows * pitch.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        canvas.Clear(new SKColor(0x30, 0x30, 0x36));
        foreach (var (index, shot) in shots.Index())
        {
            var place = SKRect.Create(new SKPoint(Gap + index % Columns * pitch.Width, Gap + index / Columns * pitch.Height), cell);
            using var picture = SKImage.FromEncodedData(Path.Combine(folder, shot.FileName));
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(shot.Name, place.Left, place.Bottom + font.Size + 3, SKTextAlign.Left, font, ink);
        }

        using var file = File.Create(Path.Combine(folder, fileName));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
