/*
 * Turns each CSV table of sprites into one SVG sheet. Planning reads the rows into named drawings,
 * one per frame, and collects their inputs; the job itself later composes them, gives them
 * positions on shelves and writes the sheet. Positions are stored in the cells by the packing and
 * read when the elements are written, so packing has to finish first. Next to the pictures, the
 * sheet carries empty groups that record the name and rectangle of each sprite.
 */
using System.Xml.Linq;

namespace Limelight.ContentBuilder.Art;

/// <summary>
/// Packs parts into the sheets of the sprite widgets. A sheet stays SVG, so that the game can rasterise it for the window.
/// </summary>
public sealed class AtlasStep : ContentStep
{
    const string Folder = "art/atlases";

    // Keeps filtering from reaching into a neighbour.
    const int Gutter = 2;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// One picture on the sheet, which may answer to several names. Pack sets X and Y, the top left
    /// corner without the gutter, before Place reads them.
    /// </summary>
    sealed record Cell(string[] Names, XElement Picture, int Width, int Height)
    {
        public int X { get; set; }
        public int Y { get; set; }
    }

    public override IEnumerable<ContentJob> Plan(BuildContext context)
    {
        var parts = new PartLibrary(context);
        foreach (var file in context.Sources(Folder, ".csv"))
        {
            // The list is made while planning, so a bad row fails here rather than inside the job,
            // and the job reuses the same drawings.
            var sprites = CsvRow.Read(file).SelectMany(row => ReadSprites(parts, row)).ToList();
            yield return new ContentJob(file.Path, [file.Hash, .. sprites.SelectMany(sprite => sprite.Drawing.Inputs)], () =>
                [ContentFile.FromText($"builtin/atlases/{file.PathBelow(Folder)[..^".csv".Length]}.svg", Pack([.. sprites.Select(Draw)]))])
            {
                IsExpensive = false,
            };
        }
    }

    static IEnumerable<(string Name, Drawing Drawing)> ReadSprites(PartLibrary parts, CsvRow row)
    {
        var part = parts.Find(row["part"]) ?? throw row.Error($"There is no part \"{row["part"]}\".");
        // An empty cell means one frame. Zero or a negative number passes and yields no sprites.
        if (!int.TryParse(row["frames"] is "" ? "1" : row["frames"], out var frames))
            throw row.Error("The frames column must hold a number.");
        for (var frame = 0; frame < frames; frame++)
        {
            // Empty cells are left out so that a default written in the part can apply. For frame
            // 3, "walk_{frame}" becomes "walk_3" and "walk_{frame2}" becomes "walk_03". The frame
            // number is added as a parameter of its own, so a filled column named "frame" would be
            // a duplicate key and throw.
            var parameters = row.Columns.Where(pair => pair.Cell != "").Append((Column: "frame", Cell: "{frame}"))
                .ToDictionary(pair => pair.Column, pair => pair.Cell.Replace("{frame}", $"{frame}").Replace("{frame2}", $"{frame:D2}"));
            yield return (parameters["sprite"], new Drawing(parts, part, parameters, (_, message) => row.Error(message))
            {
                IdSuffix = $"-{row.Line}f{frame}",
            });
        }
    }

    static Cell Draw((string Name, Drawing Drawing) sprite)
    {
        var picture = sprite.Drawing.Compose();
        // A width such as "64px" is refused, since packing counts in whole units. A sprite cell
        // "a|b|a" gives one picture with the two names a and b.
        return int.TryParse(picture.Attribute("width")?.Value, out var width)
            && int.TryParse(picture.Attribute("height")?.Value, out var height)
            ? new Cell([.. sprite.Name.Split('|').Distinct()], picture, width, height)
            : throw sprite.Drawing.Error("A part in an atlas needs a width and a height in whole numbers.");
    }

    // Shelves, tallest pictures first, on a sheet that comes out roughly square.
    static string Pack(List<Cell> cells)
    {
        // Four pictures of 30x30 take 4 * 32 * 32 = 4096; with a tenth added for wasted space the
        // root is 67, and the margins make the width 71. Two fit on a shelf, and the sheet becomes
        // 71x66.
        var area = cells.Sum(cell => (cell.Width + Gutter) * (cell.Height + Gutter));
        // The widest picture sets the lower limit, so that any picture fits on an empty shelf. A
        // table without sprites gives a 4x2 sheet instead of failing.
        var width = Math.Max((int)Math.Sqrt(area * 1.1), cells.Select(cell => cell.Width).DefaultIfEmpty().Max()) + 2 * Gutter;
        var (x, y, height) = (Gutter, Gutter, Gutter);
        foreach (var cell in cells.OrderByDescending(cell => cell.Height))
        {
            // The height so far already includes a gutter, so it is also the top of the next
            // shelf.
            if (x + cell.Width + Gutter > width)
                (x, y) = (Gutter, height);
            (cell.X, cell.Y) = (x, y);
            (x, height) = (x + cell.Width + Gutter, Math.Max(height, y + cell.Height + Gutter));
        }
        // Elements follow the order of the table, not of the packing, because sorting left the
        // list itself unchanged.
        return new XElement(Svg + "svg", new XAttribute("width", width),
            new XAttribute("height", height), cells.SelectMany(Place)).ToString();
    }

    static IEnumerable<XElement> Place(Cell cell, int index)
    {
        // Further names add only an empty group with the same rectangle, so the picture is drawn
        // once. A missing data-border is simply left out.
        foreach (var name in cell.Names)
        {
            yield return new XElement(Svg + "g", new XAttribute("data-sprite", name),
                new XAttribute("data-rect", $"{cell.X} {cell.Y} {cell.Width} {cell.Height}"), cell.Picture.Attribute("data-border"));
        }
        // Cuts off whatever a picture draws beyond its stated size, which would otherwise show up
        // in a neighbour. The rectangle starts at 0,0 because the clip is applied inside the moved
        // group.
        yield return new XElement(Svg + "clipPath", new XAttribute("id", $"cell{index}"),
            new XElement(Svg + "rect", new XAttribute("width", cell.Width), new XAttribute("height", cell.Height)));
        // Only the children of the picture's root are taken over; root attributes such as a
        // viewBox have no effect on the sheet.
        yield return new XElement(Svg + "g", new XAttribute("transform", $"translate({cell.X} {cell.Y})"),
            new XAttribute("clip-path", $"url(#cell{index})"), cell.Picture.Nodes());
    }
}
