/*
 * Lays level pictures out in a grid, one PNG for each chapter's worth of levels, optionally with
 * hint lines drawn over them. Run pairs each level's picture name with its hint, cuts that
 * sequence into sheets, has them drawn as a batch and then writes the files. Hints are read back
 * from the stored level tables, so drawing them needs those tables to exist.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Quibo.Baker;

/// <summary>Draws each chapter's pictures side by side, and those of the variant set, for looking them over.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// The division drops any remainder, so a chapter's length must be a multiple of Columns or its
    /// last pictures land below the bitmap.
    /// </summary>
    private const int Columns = 4, Rows = Levels.PerChapter / Columns;
    private const int Cell = 400, CaptionHeight = 24;
    /// <summary>
    /// The cast comes first because 400 / 600 in integers is 0; at 60 picture units to a world unit
    /// this gives 40 pixels.
    /// </summary>
    private const float PixelsPerWorldUnit = (float)Cell / Picture.Size * Picture.UnitsPerWorldUnit;

    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xEE), Ink = new(0x43, 0x28, 0x3C), HintInk = new(0x00, 0x66, 0xFF);

    public static void Run(Workspace workspace, bool withHints)
    {
        string folder = Directory.CreateDirectory(Path.Combine(workspace.Root, "artifacts", "sheets")).FullName;
        var sheets = SheetsOf(LevelTable.Main, LevelTable.Main.Count, "chapter")
            .Concat(SheetsOf(LevelTable.Variant, LevelTable.Variant.OwnPictures, "variant"))
            .ToList();

        var images = Batch.Run(sheets, sheet => Draw(workspace, sheet.Cells));
        foreach (var (sheet, png) in sheets.Zip(images))
            File.WriteAllBytes(Path.Combine(folder, sheet.File), png);
        Console.WriteLine(Invariant($"Drew {sheets.Count} sheets into {folder}."));

        IEnumerable<(string File, (string, HintLine[])[] Cells)> SheetsOf(LevelTable table, int levels, string prefix)
        {
            // Levels beyond the end of the table's rows, or all of them without hints, get an
            // empty hint and show the bare picture.
            var rows = withHints ? table.Read(workspace) : [];
            return Enumerable.Range(0, levels)
                .Select(i => (table.PictureOf(i + 1), i < rows.Length ? HintLine.Of(rows[i]) : []))
                .Chunk(Levels.PerChapter)
                .Select((cells, i) => (Invariant($"{prefix}{i + 1:00}.png"), cells));
        }
    }

    private static byte[] Draw(Workspace workspace, (string Name, HintLine[] Hint)[] cells)
    {
        using var bitmap = new SKBitmap(Columns * Cell, Rows * (Cell + CaptionHeight));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        foreach (var (i, (name, hint)) in cells.Index())
        {
            // Setting the matrix replaces the previous cell's offset instead of adding to it: cell
            // 5 starts at (400, 424).
            canvas.SetMatrix(SKMatrix.CreateTranslation(i % Columns * Cell, i / Columns * (Cell + CaptionHeight)));
            DrawCell(canvas, Picture.Read(workspace, name), hint);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static void DrawCell(SKCanvas canvas, Picture picture, HintLine[] hint)
    {
        using var image = SKImage.FromEncodedData(picture.Rasterise(Cell).EncodePng());
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        using var font = new SKFont(SKTypeface.Default, CaptionHeight * 0.7f);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true, StrokeWidth = 3 };
        canvas.DrawText(picture.Name, Cell / 2f, Cell + CaptionHeight / 2f, SKTextAlign.Center, font, paint);

        paint.Color = HintInk;
        foreach (var line in hint)
            canvas.DrawLine(ToCell(line.Start), ToCell(line.End), paint);
    }

    /// <summary>
    /// World y points up and canvas y down, hence the minus: (0, 3.5) lands at (200, 60).
    /// </summary>
    private static SKPoint ToCell(Vector2 point) =>
        new(Cell / 2f + point.X * PixelsPerWorldUnit, Cell / 2f - point.Y * PixelsPerWorldUnit);
}
